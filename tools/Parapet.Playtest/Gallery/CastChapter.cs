using Parapet.Game.Battle;
using Parapet.Game.Meta;

namespace Parapet.Playtest;

/// <summary>Strips of the enemies' animations: a row for each kind, caught at moments of a walk, an attack, a hit and a death.</summary>
static class CastChapter
{
    /// <summary>Each column's cue, and how many seconds before the picture it is given, the earliest first.</summary>
    static readonly (int Column, string Cue, float Seconds)[] Moments =
    [
        (4, Cue.Attack, 1.3f),
        (3, Cue.Attack, 0.85f),
        (2, Cue.Attack, 0.45f),
        (7, Cue.Dead, 0.3f),
        (6, Cue.Dead, 0.15f),
        (5, Cue.Hit, 0.05f),
    ];

    public static void Write(Album album)
    {
        foreach (var (index, name) in Stages.Names.Index())
            Strips(album, name.ToLowerInvariant(), index + 1, spawner => spawner.enemys, scale: 0.85f);
        Strips(album, "bosses", 1, spawner => spawner.boss, scale: 0.55f);
    }

    static void Strips(Album album, string name, int stage, Func<CreateEnemys, Entity[]> cast, float scale)
    {
        using var game = HeadlessGame.Launch(profile => profile.Stage = stage);
        var kinds = cast(game.StartEmptyBattle().Spawner);
        // Only the stage's floor is left, stretched over the whole picture.
        foreach (var clutter in (string[])["HUD", "Rampart", "Gun", "Ambience", "Mask", "Top margin", "Left margin"])
            game.Find(clutter).Active = false;
        game.Find("Backdrop").At(-3.6f, 1.4f).Scaled(1.9f);
        var columns = Enumerable
            .Range(0, Moments.Length + 2)
            .Select(column =>
                kinds
                    .Select((kind, row) => Pose(game, kind, column, 4.6f - 9.2f * (row + 1) / kinds.Length, scale))
                    .ToArray()
            )
            .ToArray();
        var left = Moments[0].Seconds;
        foreach (var (column, cue, seconds) in Moments)
        {
            game.Wait(left - seconds);
            left = seconds;
            foreach (var animator in columns[column])
                animator.Set(cue, true);
        }
        album.Take(game.Wait(left), $"cast-{name}");
    }

    // It marks time on the spot.
    static Animator Pose(HeadlessGame game, Entity kind, int column, float y, float scale)
    {
        var body = game.Spawner.Create(kind, default, lane: 0).Child("Body").At(-7.5f + column * 2.1f, y).Scaled(scale);
        body.Get<EnemysMove>().Enabled = false;
        body.Get<EnemysAnmEvent>().objHitWallEfx = null;
        var animator = body.Get<Animator>();
        animator.GroundSpeed = 1;
        if (body.Find<LeaderBossControl>() is { } leader)
        {
            leader.Enabled = false;
            animator.Set(Cue.Idle, true);
        }
        return animator;
    }
}
