/*
 * Pictures the skills at each stage of their use, the drop boxes, and the hired defenders in
 * action. Skills and Defenders share one crowd of standing enemies, and the throws share one
 * target point among them. Warehouse and RunDatas hold the energy of the running battle as static
 * state, so they are set only after a battle has started. Several pictures follow one another
 * within a single throw or blast, which makes the waits between them cumulative.
 */
using Parapet.Game.Battle;

namespace Parapet.Playtest;

/// <summary>The skills and their part of the HUD, the drop boxes, and the turrets and soldiers.</summary>
static class SkillsChapter
{
    static readonly Vector3 Target = new(1.5f, -0.3f, 0);

    public static void Write(Album album)
    {
        Locks(album);
        Skills(album);
        Drops(album);
        Defenders(album, "defenders", developer: false);
        Defenders(album, "defenders-trimmed", developer: true);
    }

    static void Locks(Album album)
    {
        // The block ends the new player's game before the next one is launched.
        using (var fresh = HeadlessGame.Launch().StartEmptyBattle())
            album.Settle(fresh, "skills-locked");
        using var game = HeadlessGame.Launch(profile => profile.Level = 24).StartEmptyBattle();
        // Sets the store to just what F_SHOULEINEEDCAPACITY asks instead of filling it, so the
        // grenade can be thrown but the store is not left full for the Flashbomb.
        RunDatas.F_CANGKUNOW = RunDatas.F_SHOULEINEEDCAPACITY;
        game.Wait(1).Drag("Grenade", Target).Wait(3);
        album.Take(game.Press("Flashbomb").Wait(0.35f), "skills-cooling-and-refused");
    }

    static void Skills(Album album)
    {
        using var game = HeadlessGame.Launch(profile => profile.UnlockSkills()).StartEmptyBattle();
        Crowd(game.Wait(6));
        foreach (
            var (button, name) in new[] { ("Grenade", "grenade"), ("Flashbomb", "flash"), ("Combustion bomb", "fire") }
        )
        {
            // Refilled before each skill, or the cost of the one before could leave too little for
            // this one.
            Warehouse.Fill();
            album.Take(game.Press(button).PointAt(Target).Wait(0.3f), $"skill-{name}-aimed");
            // The throw is over once no bomb shows, so the landing is timed from there and not
            // from the release.
            game.Release().WaitUntil(() => !game.Shows("Bomb"));
            album.Take(game.Wait(0.15f), $"skill-{name}-lands");
            album.Take(game.Wait(0.6f), $"skill-{name}-after");
            // Leaves time for the effects to clear before the next skill is aimed at the same
            // point.
            game.Wait(5);
        }
        Warehouse.Fill();
        // The pictures fall 1.9 and 5.5 seconds after the click; 1.4 seconds more pass before the
        // nuclear bomb.
        album.Take(game.Click("Bombardment").Wait(1.9f), "skill-bombardment");
        album.Take(game.Wait(3.6f), "skill-bombardment-after");
        game.Wait(1.4f);
        Warehouse.Fill();
        // The four pictures fall 0.22, 0.6, 1.3 and 2.5 seconds after the click, so changing one
        // wait shifts all that follow.
        album.Take(game.Click("Nuclear bomb").Wait(0.22f), "skill-nuke-rises");
        album.Take(game.Wait(0.38f), "skill-nuke-falls");
        album.Take(game.Wait(0.7f), "skill-nuke-lands");
        album.Take(game.Wait(1.2f), "skill-nuke-after");
    }

    static void Drops(Album album)
    {
        using var game = HeadlessGame.Launch(profile => profile.UnlockSkills()).StartEmptyBattle();
        // The boxes are later looked up by the number of their kind, so the values of DropKind
        // must run from zero without gaps. Kind 0 lies at y 1.5, kind 1 at 0.1 and kind 2 at -1.3.
        Entity[] boxes =
        [
            .. Enum.GetValues<DropKind>().Select(kind => game.DropBox(kind, new(2, 1.5f - 1.4f * (int)kind, 0))),
        ];
        album.Settle(game.Wait(6), "drop-boxes");
        album.Take(game.ShootOpen(boxes[(int)DropKind.Pieces]).Wait(0.2f), "drop-flying");
        album.Take(game.Wait(0.55f), "drop-landed");
        // Spends some energy first, so that the box has room to give some back.
        Warehouse.Spend(60);
        album.Take(game.ShootOpen(boxes[(int)DropKind.Warehouse]).Wait(0.65f), "drop-energy-landed");
    }

    static void Defenders(Album album, string name, bool developer)
    {
        using var game = HeadlessGame
            .Launch(profile => profile.Hire(4, 2), new() { Developer = developer })
            .StartEmptyBattle();
        Crowd(game.Wait(6));
        string[] bullets = ["bullet-turret", "bullet-turret-rocket", "bullet-soldier"];
        // A flash and all three kinds of bullet must show at the same moment. The defenders fire
        // in their own time, so the limit is far longer than elsewhere.
        game.WaitUntil(() => game.Shows("Defenders/Flash") && bullets.All(IsOverTheField), 600);
        album.Take(game, name);

        // A shot counts only beyond x -4, where it is clear of the defenders who fired it.
        bool IsOverTheField(string bullet) => game.FindAll(bullet).Any(shot => shot.Position.X > -4);
    }

    /// <summary>
    /// The enemies stand still and have plenty of health, so they remain in place through a series
    /// of pictures.
    /// </summary>
    static void Crowd(HeadlessGame game)
    {
        game.Place("brute", 2.4f, -0.6f, health: 9000, standing: true);
        game.Place("rat", 0.6f, -1.4f, health: 9000, standing: true);
        game.Place("acid-spitter", 5.8f, 1.4f, health: 9000, standing: true);
        game.Place("manhole-bearer", 5, -2.8f, health: 9000, standing: true);
    }
}
