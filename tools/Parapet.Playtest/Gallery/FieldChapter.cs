using Parapet.Game.Battle;
using Parapet.Game.Meta;
using static Parapet.Game.Core.DefenseDatasRecord;

namespace Parapet.Playtest;

/// <summary>The battlefield: the stages, the wall, the bosses, and the screens that open over it.</summary>
static class FieldChapter
{
    public static void Write(Album album)
    {
        foreach (var (index, name) in Stages.Names.Index())
            Stage(album, index + 1, name.ToLowerInvariant());
        Siege(album);
        Afflictions(album);
        Bosses(album);
    }

    static void Stage(Album album, int stage, string name)
    {
        using var game = HeadlessGame.Launch(
            profile =>
            {
                (profile.Stage, profile.Level, profile[WALL_LEVEL]) = (stage, 151, 40);
                (profile[PAOTA_LEVEL], profile[ZHANSHI_LEVEL]) = (stage, 1);
            },
            new() { Seed = stage }
        );
        game.StartBattle().WaitForCountdown().Wait(24).PressOn(Battlefield.Enemies[0].AimPoint).Wait(1.2f);
        album.Take(game, $"field-{name}");
    }

    static void Siege(Album album)
    {
        using var game = HeadlessGame.Launch(profile =>
            (profile[DIANWANG_LEVEL], profile[DICI_LEVEL], profile[LUZHANG_LEVEL]) = (1, 3, 3)
        );
        album.Take(game.StartBattle().StopSpawning().Wait(1.3f), "field-countdown");
        album.Take(game.WaitForCountdown().Wait(0.4f), "field-countdown-over");
        game.Wait(3);
        for (var lane = 0; lane < 4; lane++)
            game.Place("brute", -3 + lane * 0.4f, 1.4f - lane * 1.4f, health: 5000);
        var wall = game.Wall;
        album.Take(game.WaitUntil(() => game.Shows("Shock")).Step(2), "field-grid");
        album.Take(game.WaitUntil(() => game.Shows("grid-1"), 60), "field-grid-damaged");
        for (var state = 0; state < 3; state++)
            album.Take(
                game.WaitUntil(() => game.Shows($"wall-damage-{state.Text()}"), 60).Step(4),
                $"field-wall-{state.Text()}"
            );
        album.Settle(game.Click("Pause"), "field-pause");
        game.Click("Resume").WaitUntil(() => wall.nWallHealtNow == 0, 60);
        album.Settle(game.Wait(1), "field-defeat");
    }

    static void Afflictions(Album album)
    {
        using var game = HeadlessGame.Launch(profile =>
        {
            (profile.Level, profile[SupportDatasRecord.SD_CANGKULEVEL]) = (100, 20);
            profile.Equip(Weapon.ColdGun, 1);
        });
        game.StartEmptyBattle().Wait(3);
        var stunned = game.Place("barrel-lobber", 5, 1, health: 900);
        var burning = game.Place("brute", 6.5f, -3, health: 900);
        var frozen = game.Place("manhole-bearer", -0.5f, -1.5f, health: 900);
        game.Drag("Flashbomb", stunned.AimPoint).Drag("Combustion bomb", burning.AimPoint).Click("Slot 1");
        game.PressOn(frozen.AimPoint).Wait(1.2f);
        game.WaitUntil(() =>
            frozen.Tree().Any(part => part is { Name: "Frost(Clone)", Active: true, LocalScale.X: >= 1 })
        );
        album.Take(game, "field-afflictions");
    }

    static void Bosses(Album album)
    {
        using var game = HeadlessGame.Launch(profile => (profile.Level, profile.Stage) = (20, 3));
        game.StartBattle().WaitForCountdown().Wait(4).SkipWaveTo(0.09f).WaitUntil(() => game.Shows("Boss warning"));
        album.Take(game.Wait(0.6f), "field-boss-warning");
        var leader = game.Find("leader/Body");
        var dinosaur = game.Place("dinosaur", 0, -2.4f);
        game.WaitUntil(() => !game.Shows("Boss warning")).WaitUntil(() => game.Shows("shot-orb")).Step(8);
        album.Take(game, "field-bosses");
        game.WaitUntil(() => leader.Get<LeaderBossControl>().fAlpha < 0.7f);
        album.Take(game, "field-leader-fades");
        dinosaur.Get<DinosaurBoss>().DinosaurBossSkillHitMove();
        album.Take(game.Wait(0.55f), "field-bosses-on-the-move");
        foreach (var enemy in Battlefield.Enemies)
            enemy.Health = 0;
        album.Take(game.Wait(0.5f), "field-deaths");
        album.Settle(game.WaitUntil(() => game.Shows("Victory")).Wait(1), "field-victory");
    }
}
