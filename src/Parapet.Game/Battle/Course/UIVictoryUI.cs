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

    protected override void OnStart()
    {
        objShowLevel.SetText("Stage " + RunDatas.L_GAMELEVEL.Text());
        var diamonds = RunDatas.L_GAMELEVEL % LevelsPerMilestone == 0 ? MilestoneDiamonds : Diamonds;
        objShowGetDiamond.SetText(diamonds.Text());
        AntiDataManager.AddLongData(UserData.UD_DIAMOND, diamonds);
        objGetPiecs.SetText(RunDatas.L_PIECESNUM.Text());
        objShowKillNum.SetText(RunDatas.L_KILLENEMYNUM.Text());
        objShowGetGold.SetText(RunDatas.L_STAGEGETGOLD.Text());
    }
}
