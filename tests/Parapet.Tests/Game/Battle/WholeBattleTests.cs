/*
 * Runs whole battles through the headless game. One test equips a random loadout with Outfit and
 * repeats Act until the game-over screen exists; the other breaks off a battle in the middle of
 * something and compares Snapshot of the next one with that of the first. Both lean on the static
 * run state, which outlives a scene and so could carry something over. Random choices come from
 * one seeded generator, so adding or reordering a draw changes the battles that follow.
 */
using Parapet.Game.Battle;

namespace Parapet.Tests;

/// <summary>Everything together: battles played at random to their end, and battles left at awkward moments.</summary>
public sealed class WholeBattleTests
{
    static readonly string[] Buttons =
    [
        "Slot 0",
        "Slot 1",
        "Slot 2",
        "Refill",
        "Grenade",
        "Flashbomb",
        "Combustion bomb",
        "Bombardment",
        "Nuclear bomb",
    ];

    public static MatrixTheoryData<int, int> StagesAndLevels => new([1, 2, 3, 4], [1, 20, 25, 100, 151, 500]);

    [Theory]
    [MemberData(nameof(StagesAndLevels))]
    public void A_battle_played_at_random_comes_to_an_end(int stage, int level)
    {
        // Stages have one digit, so no two cases share a seed: level 20 on stage 3 gives 203. The
        // same seed goes to the game and to the dice, which lets a failed case be repeated.
        var seed = level * 10 + stage;
        var dice = new Random(seed);
        using var game = HeadlessGame.Launch(profile => Outfit(profile, stage, level, dice), new() { Seed = seed });
        game.StartBattle();
        var deadline = Time.Now + 400;
        // Few walls outlast a late level's wave, so half of these battles begin shortly before its bosses.
        if (stage % 2 == 0)
            game.WaitForCountdown().SkipWaveTo(0.2f);

        while (!RunDatas.B_GAMEOVERUIISCREATE)
        {
            // Turns a battle that would go on for ever into a failure that tells how many enemies
            // remain.
            Assert.True(Time.Now < deadline, $"{Battlefield.Enemies.Count} enemies are left.");
            Act(game, dice);
        }

        game.Wait(1);
        // Exactly one of the two screens may show.
        Assert.NotEqual(game.Shows("Victory"), game.Shows("Defeat"));
        Assert.Equal(game.Shows("Victory") ? level + 1 : level, game.Profile.Level);
        game.Click("Menu").WaitForScene(SceneChangeGlobe.Main);
    }

    [Theory]
    [InlineData("reloading")]
    [InlineData("aiming")]
    [InlineData("bombarding")]
    [InlineData("fighting a boss")]
    public void After_a_battle_is_left_the_next_starts_like_the_first(string moment)
    {
        using var game = HeadlessGame.Launch(profile =>
        {
            (profile.Level, profile.Diamonds) = (200, 100);
            profile.Equip(Weapon.Shotgun, 1);
        });
        // Taken 4 seconds into an empty battle. The later snapshot must use the same wait, or
        // values that change with time would differ.
        var fresh = Snapshot(game.StartEmptyBattle().Wait(4));
        game.Place("brute", -3, 0, health: 1e6f);
        game.Click("Refill");
        switch (moment)
        {
            case "reloading":
                game.Click("Slot 1").Step();
                // With 1 here, the press below soon runs dry and starts the reload that this case
                // needs.
                RunDatas.F_WEAPONRELOADAMMO = 1;
                game.PressOn(default).WaitUntil(() => Ammunition.IsReloading).Release();
                break;
            case "aiming":
                // With the pointer taken, the only way out is to lose.
                game.Press("Grenade")
                    .PointAt(default)
                    .WaitUntil(() => RunDatas.B_ISKILL)
                    .HitWall(1e6f)
                    .Step()
                    .Release();
                break;
            case "bombarding":
                // The limit of 0 leaves no time to wait, so the bombardment must already be going
                // on after the second.
                game.Click("Bombardment").Wait(1).WaitUntil(() => RunDatas.B_ISPAOJI, 0);
                break;
            default:
                game.Place("leader", 10.5f, 0);
                game.Wait(0.3f);
                break;
        }
        (RunDatas.B_GAMEOVER ? game.Click("Menu") : game.Click("Pause").Click("Leave")).WaitForScene(
            SceneChangeGlobe.Main
        );
        // No sound loop of the battle may go on in the menu.
        Assert.Equal(["music-menu"], game.Sounds.Looping);

        game.Profile.Equip(Weapon.Shotgun, 1);
        Assert.Equal(fresh, Snapshot(game.StartEmptyBattle().Wait(4)));
        var target = game.Place("brute", 2, -1, health: 1e6f);
        // Tries the weapon as well, since the snapshot sees only primitive fields and could miss
        // something that blocks firing.
        game.Click("Slot 1").PressOn(target.AimPoint).WaitUntil(() => target.Health < 1e6f, 1);
    }

    /// <summary>Every number and flag of the run state, what is playing, and what stands on the battlefield.</summary>
    static string[] Snapshot(HeadlessGame game) =>
        [
            .. typeof(RunDatas)
                .GetFields()
                .Where(field => field.FieldType.IsPrimitive)
                .Select(field => $"{field.Name} {field.GetValue(null)}"),
            .. game.Sounds.Looping,
            .. Scene.Entities.Where(entity => entity.Parent == null).Select(entity => entity.Name),
            $"{RunDatas.LST_ENEMYS.Count} enemies, wall {game.Wall.nWallHealtNow}, time scale {Time.Scale}",
        ];

    /// <summary>
    /// Fills the profile before launch. Shuffling the special weapons and taking the first two
    /// ensures that slots 1 and 2 differ; slot 0 gets one of the weapons numbered 0 to 2.
    /// </summary>
    static void Outfit(Profile profile, int stage, int level, Random dice)
    {
        (profile.Stage, profile.Level, profile.Diamonds) = (stage, level, 40);
        Weapon[] specials = [.. Weapons.Special];
        dice.Shuffle(specials);
        Weapon[] loadout = [(Weapon)dice.Next(3), specials[0], specials[1]];
        foreach (var (slot, weapon) in loadout.Index())
        {
            profile.Equip(weapon, slot);
            profile[WeaponDatasRecord.WD_QUALITY[weapon]] = dice.Next(6);
            profile[WeaponDatasRecord.WD_UPLEVEL[weapon, WeaponProperty.Power]] = dice.Next(1, 100);
        }
        foreach (var defence in DefenseDatasRecord.All)
            profile[defence] = dice.Next(4);
        // The upper bound is exclusive: level 1 gives wall level 0, and level 500 at most 99.
        profile[DefenseDatasRecord.WALL_LEVEL] = dice.Next(Math.Min(level, 100));
    }

    /// <summary>
    /// Makes one random move: in two of three cases it holds the pointer on the field for up to 89
    /// steps, otherwise it tries a button. If that button is not on the HUD, nothing happens and
    /// the caller's loop draws again.
    /// </summary>
    static void Act(HeadlessGame game, Random dice)
    {
        // Covers x from -8.8 to 8.8 and y from -3.4 to 4.1.
        var point = new Vector3(dice.NextSingle() * 17.6f - 8.8f, dice.NextSingle() * 7.5f - 3.4f, 0);
        if (dice.Next(3) > 0)
            game.PressOn(point).Step(dice.Next(90)).Release();
        else if (game.FindAll($"HUD/{Buttons[dice.Next(Buttons.Length)]}").FirstOrDefault() is { } button)
        {
            // A click for most buttons; for a thrown skill, a drag.
            game.PressAt(HeadlessGame.PlaceOf(button));
            // The pointer is still down here, so moving it drags the skill to the point, and the
            // release below lets it go there.
            if (button.Find<UISkillClick>() != null)
                game.PointAt(point).Step(dice.Next(20));
            game.Release();
        }
    }
}
