using Parapet.Game.Battle;

namespace Parapet.Playtest;

/// <summary>A level-500 battle with all defences and the gattling firing, whose fallen are replaced.</summary>
public sealed class Crowd : IDisposable
{
    public const int FullSize = 1000;

    const int Level = 500;

    /// <summary>Long enough for the first to have reached the wall and died there.</summary>
    const int GatheringSteps = 15 * 60;

    readonly Random dice = new(1);
    readonly CreateEnemys spawner;
    readonly int size;

    public Crowd(int size, string? profileDirectory = null)
    {
        this.size = size;
        Game = Garrison.Launch(Level, new() { ProfileDirectory = profileDirectory }).ManTheWall().StopSpawning();
        spawner = Game.Spawner;
        Game.PressOn(default);
        Reinforce();
        foreach (var body in Battlefield.Enemies)
            body.Position = body.Position with { X = float.Lerp(-3, body.Position.X, dice.NextSingle()) };
        for (var i = 0; i < GatheringSteps; i++)
        {
            Reinforce();
            Game.Step();
        }
    }

    public HeadlessGame Game { get; }

    public static int OnScreen => Battlefield.Enemies.Count(body => body.Get<EnemysBehit>().bCansee);

    /// <summary>Call it before each step. It does the spawner's work, so its time counts toward that step.</summary>
    public void Reinforce()
    {
        while (RunDatas.LST_ENEMYS.Count < size)
            spawner.CreateSingleEnemy();
        Game.Resupply();
        // The gun sweeps the lanes, and never stops to reload.
        RunDatas.F_WEAPONRELOADAMMO = RunDatas.N_SPWEAPONRELOADMAXAMMO;
        Game.PointAt(new(2, 2 * (float)Math.Sin(Time.Now), 0));
    }

    public void Step()
    {
        Reinforce();
        Game.World.Step();
    }

    public void Dispose() => Game.Dispose();
}
