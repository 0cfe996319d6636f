/*
 * Counts the wave down in steps of a tenth of a second, from a length set by the level, once
 * GameStart has raised B_STARTCREATEENEMY. At zero it clears that flag, and CheckGameOver can then
 * declare victory when no enemy is left.
 */
namespace Parapet.Game.Battle;

/// <summary>The wave's clock: it runs down the wave bar, and lets enemies come while there is time left.</summary>
public sealed class UIGameEnemyPrg : Behaviour
{
    const float Tick = 0.1f;

    public required Entity objEnemyPrg;
    public float fPrgTimeCount = 180;
    public float fPrgMax = 180;

    public void GameTimeRun()
    {
        if (!RunDatas.B_STARTCREATEENEMY)
            return;
        fPrgTimeCount = MathF.Max(fPrgTimeCount - Tick, 0);
        RunDatas.B_CREATEENEMYS = RunDatas.B_STARTCREATEENEMY = fPrgTimeCount > 0;
        // The clamp to 0 above makes this exact comparison hold despite float rounding.
        if (fPrgTimeCount == 0)
            CancelTimers();
        objEnemyPrg.SetBar(fPrgTimeCount / fPrgMax);
        RunDatas.F_GAMERUNPRG = objEnemyPrg.Get<ProgressBar>().Value;
    }

    protected override void OnStart()
    {
        fPrgTimeCount = fPrgMax = WaveSeconds(RunDatas.L_GAMELEVEL);
        Every(Tick, GameTimeRun);
    }

    /// <summary>
    /// The bounds are inclusive: level 10 gets 70 seconds, level 11 gets 80.
    /// </summary>
    static float WaveSeconds(long level) =>
        level switch
        {
            <= 10 => 70,
            <= 20 => 80,
            <= 30 => 90,
            <= 40 => 100,
            <= 50 => 120,
            <= 60 => 140,
            <= 80 => 160,
            _ => 180,
        };
}
