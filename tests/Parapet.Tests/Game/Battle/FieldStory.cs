/*
 * Chainable helpers for battle tests: they start or drive a game and hand it back, except
 * WallDamage, which returns the health the wall has lost.
 */
using Parapet.Game.Battle;

namespace Parapet.Tests;

/// <summary>What the stories of the battlefield share.</summary>
static class FieldStory
{
    public static HeadlessGame EmptyBattle(Action<Profile>? arrange = null) =>
        HeadlessGame.Launch(arrange).StartEmptyBattle();

    /// <summary>Touches an enemy for one step with a blast of that tag.</summary>
    public static HeadlessGame Blast(this HeadlessGame game, Entity body, string tag)
    {
        var blast = new Entity("Blast", tag: tag) { new CircleCollider { Touches = [BattleTag.Enemy] } }.Spawn(
            body.AimPoint
        );
        // The blast has this one step to meet the body; it is gone before the second, so it cannot
        // strike in both.
        game.Step();
        blast.Destroy();
        return game.Step();
    }

    public static HeadlessGame HitWall(this HeadlessGame game, params float[] hits)
    {
        // Hits are only queued here; the step below carries them out.
        RunDatas.LST_F_ENEMYHITWALLPOWER.AddRange(hits);
        return game.Step();
    }

    public static HeadlessGame WinNow(this HeadlessGame game) =>
        game.SkipWaveTo(0).WaitUntil(() => game.Shows("Victory"));

    public static int WallDamage(this HeadlessGame game) => game.Wall.nWallHealtMax - game.Wall.nWallHealtNow;
}
