namespace Parapet.Game.Battle;

/// <summary>The victory screen's figures, and the diamonds that it pays.</summary>
public sealed class UIVictoryUI : Behaviour
{
    const int Diamonds = 2;
    const int MilestoneDiamonds = 4;
    const int LevelsPerMilestone = 10;

    public required Entity objShowLevel;
    public required Entity objShowKillNum;
    public required Entity objShowGetGold;
    public required Entity objShowGetDiamond;
    public required Entity objGetPiecs;

    static int Earned => RunDatas.L_GAMELEVEL % LevelsPerMilestone == 0 ? MilestoneDiamonds : Diamonds;

    // Paid as the screen is made, which is in the same action as the level that was won.
    protected override void OnCreate() => AntiDataManager.AddLongData(UserData.UD_DIAMOND, Earned);

    protected override void OnStart()
    {
        objShowLevel.SetText("Stage " + RunDatas.L_GAMELEVEL.Text());
        objShowGetDiamond.SetText(Earned.Text());
        objGetPiecs.SetText(RunDatas.L_PIECESNUM.Text());
        objShowKillNum.SetText(RunDatas.L_KILLENEMYNUM.Text());
        objShowGetGold.SetText(RunDatas.L_STAGEGETGOLD.Text());
    }
}
