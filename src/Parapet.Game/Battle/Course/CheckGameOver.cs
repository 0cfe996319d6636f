using Parapet.Game.Meta;
using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Battle;

/// <summary>Ends the battle: in victory once the wave is over and all are dead, in defeat if the wall falls.</summary>
public sealed class CheckGameOver : Behaviour
{
    const float VictoryDelay = 2;

    public required Entity objGameLostUI;
    public required Entity objGameCompleteUI;

    Action gameOver = null!;
    bool victoryPending;
    bool backedUp;

    public void GameOver()
    {
        if (RunDatas.B_GAMEOVERUIISCREATE)
            return;
        Tags.DestroyAll(BattleTag.Weapons);
        Tags.DestroyAll(Tag.Music);
        Tags.DestroyAll(Tag.MainUI);
        RunDatas.B_GAMEOVERUIISCREATE = true;
        if (RunDatas.B_WALLDEAD)
            UIGetRoot.Show(objGameLostUI);
        else
            Win();
        BackUp();
    }

    protected override void OnStart() => gameOver = GameOver;

    /// <summary>A battle that is left before its end is over too.</summary>
    protected override void OnDestroy() => BackUp();

    protected override void OnFrame()
    {
        if (!victoryPending && RunDatas.B_GAMESTART && !RunDatas.B_STARTCREATEENEMY && RunDatas.LST_ENEMYS.Count == 0)
        {
            victoryPending = true;
            After(VictoryDelay, gameOver);
        }
        if (RunDatas.B_GAMEOVER)
            GameOver();
    }

    /// <summary>From now on a damaged profile costs at most the next battle.</summary>
    void BackUp()
    {
        if (!backedUp)
            Device.Profile.BackUpOnceSaved();
        backedUp = true;
    }

    void Win()
    {
        AddIntData(UserData.UD_GAMELEVEL, 1);
        GooglePlayManager.AddStageLeaderboardScore();
        // The achievement for levels may count this new one.
        SaveFloatData(UserData.UD_ACHMANYRIVERSTOCORSS, 0);
        UIGetRoot.Show(objGameCompleteUI);
        AddFloatData(UserData.UD_NOMINUSWALLBLOOD, RunDatas.F_WALLHEALT >= 1 ? 1 : 0);
        if (RunDatas.OfChosenStage(UserData.StageVictories, out var victories))
            AddIntData(victories, 1);
    }
}
