/*
 * Plays posed battles in headless games and hands the album a named picture at each moment worth
 * checking. Write runs the scenarios in turn; each launches its own game and disposes of it at the
 * end, so no battle carries over into the next. A scenario usually shapes the profile before
 * launch, places enemies or lets the game spawn them, and then advances by seconds, by steps or
 * until a condition holds. The conditions matter more than the fixed waits: they tie a picture to
 * a hit, a blow or a boss's state instead of to a guessed time.
 */
using Parapet.Game.Battle;
using Parapet.Game.Meta;
using static Parapet.Game.Core.DefenseDatasRecord;

namespace Parapet.Playtest;

/// <summary>The battlefield: the stages, the wall, the bosses, and the screens that open over it.</summary>
static class FieldChapter
{
    /// <summary>The three slots on each stage; the middle one fires.</summary>
    static readonly Weapon[][] Loadouts =
    [
        [Weapon.Crossbow, Weapon.Gattling, Weapon.RocketLauncher],
        [Weapon.Pistol, Weapon.LaserGun, Weapon.Shotgun],
        [Weapon.MachineGun, Weapon.SoundwaveGun, Weapon.ColdGun],
        [Weapon.MachineGun, Weapon.SawbladeGun, Weapon.SniperRifle],
    ];

    /// <summary>A wave in full swing, posed so that no change of balance spoils it. The first is under fire.</summary>
    static readonly (EnemyRole Role, float X, int Lane)[] Crowd =
    [
        (EnemyRole.Walker, 1.2f, 5),
        (EnemyRole.Runner, -0.6f, 8),
        (EnemyRole.Armoured, -1.9f, 2),
        (EnemyRole.Runner, 2.2f, 0),
        (EnemyRole.Thrower, 3.9f, 2),
        (EnemyRole.Armoured, 3.6f, 7),
        (EnemyRole.Shooter, 5.6f, 4),
        (EnemyRole.Walker, 6.2f, 9),
        (EnemyRole.Walker, 6.9f, 1),
        (EnemyRole.Thrower, 7.9f, 6),
    ];

    public static void Write(Album album)
    {
        // Index counts from zero and stages from one, so the first name is played as stage 1 and
        // reads the first row of Loadouts.
        foreach (var (index, name) in Stages.Names.Index())
            Stage(album, index + 1, name.ToLowerInvariant());
        Formations(album);
        CrowdAtTheWall(album);
        RapidFire(album);
        FarShots(album);
        Siege(album);
        SlowZoneUnderfoot(album);
        Afflictions(album);
        Bosses(album);
    }

    static void Stage(Album album, int stage, string name)
    {
        // The stage number is also the seed, so the stages differ from one another while a
        // repeated run starts each from the same seed.
        using var game = HeadlessGame.Launch(profile => MakeVeteran(profile, stage), new() { Seed = stage });
        game.StartEmptyBattle().Wait(4).SkipWaveTo(0.6f).Click("Slot 1").Wait(1);
        game.DropBox(DropKind.Diamond, new(1.2f, -3, 0));
        // Select keeps the order of Crowd, so crowd[0] is the walker at x 1.2 in lane 5. Health is
        // 14 times the fire power read once Slot 1 has been clicked, so it follows the weapon and
        // needs no change when weapons are rebalanced.
        Entity[] crowd =
        [
            .. Crowd.Select(enemy =>
                game.Place(
                    game.Spawner.enemys[(int)enemy.Role].Name,
                    enemy.X,
                    Lanes.YOf(enemy.Lane),
                    health: 14 * RunDatas.F_WEAPONFIREPOWER
                )
            ),
        ];
        var (target, full) = (crowd[0], crowd[0].Health);
        // Health below the value noted before firing proves that a shot has landed, so the picture
        // shows the target under fire and not merely aimed at.
        game.PressOn(target.AimPoint).WaitUntil(() => target.Health < full);
        // The ammunition is read again only after that hit. Waiting for it to fall catches the
        // very next shot, and one more step lets the picture show it.
        var shots = RunDatas.F_WEAPONNOWAMMO;
        album.Take(game.WaitUntil(() => RunDatas.F_WEAPONNOWAMMO < shots).Step(), $"field-{name}");
    }

    /// <summary>
    /// Must run before launch, as the launch callback. Stage 2, for example, gives level 152 and
    /// the second row of Loadouts.
    /// </summary>
    static void MakeVeteran(Profile profile, int stage)
    {
        (profile.Stage, profile.Level, profile.Gold, profile.Diamonds) = (stage, 150 + stage, 12_480, 36);
        (profile[WALL_LEVEL], profile[DIANWANG_LEVEL], profile[DICI_LEVEL]) = (20, 5, 1);
        profile.Hire(turrets: 4, soldierGroups: 1);
        profile.UnlockSkills();
        // The row is stage - 1 and the column is the slot, counted from zero. A stage added to
        // Stages.Names needs a row in Loadouts too, or this index runs past the end.
        foreach (var (slot, weapon) in Loadouts[stage - 1].Index())
            profile.Equip(weapon, slot);
    }

    static void Formations(Album album)
    {
        // Each shape gets a fresh game, so no enemies remain from the shape before. The remainder
        // spreads shapes over the stages: with four stages, a shape of value 5 is shown on stage
        // 2.
        foreach (var shape in Enum.GetValues<Formation>())
        {
            // A wall that outlasts the line's blows, so that it is still standing at the wall when it is taken.
            using var game = HeadlessGame.Launch(profile =>
                (profile.Stage, profile[WALL_LEVEL]) = ((int)shape % Stages.Names.Count + 1, 100)
            );
            var spawner = game.StartEmptyBattle().Spawner;
            (spawner.nLinupType, spawner.nLinupNum) = (shape, Lanes.Count);
            // Takes no arguments, so the type and number of the line-up have to be set on the
            // spawner beforehand.
            spawner.CreateLinup();
            // Waits until the first enemy has crossed x 0, so that the formation has walked well
            // into view before it is pictured.
            game.WaitUntil(() => Battlefield.Enemies[0].Position.X < 0, 60);
            album.Take(game, $"field-formation-{shape.ToString().ToLowerInvariant()}");
            if (shape != Formation.Line)
                continue;
            var bodies = Battlefield.Enemies;
            // Waits for the whole line to be attacking, not just its first body; the half second
            // after it lets the blows get under way.
            game.WaitUntil(() => bodies.All(body => body.Get<EnemysMove>().bAtt), 60);
            album.Take(game.Wait(0.5f), "field-formation-line-at-the-wall");
        }
    }

    /// <summary>Forty of a late battle's three kinds that walk to the wall, four to a lane, then the gattling on them.</summary>
    static void CrowdAtTheWall(Album album)
    {
        // Stage, seed and random kinds are all fixed here, so the two measurements printed below
        // can be compared from run to run.
        using var game = HeadlessGame.Launch(
            profile =>
            {
                (profile.Stage, profile.Level, profile[WALL_LEVEL], profile[DICI_LEVEL]) = (3, 60, 100, 3);
                profile.Hire(turrets: 4, soldierGroups: 2);
                profile.Equip(Weapon.Gattling, 1);
            },
            new() { Seed = 3 }
        );
        game.StartEmptyBattle().Wait(1).Click("Slot 1");
        // So many blows would bring down any wall before the last of them has arrived.
        (game.Wall.nWallHealtMax, game.Wall.nWallHealtNow) = (99_999, 99_999);
        EnemyRole[] kinds = [EnemyRole.Walker, EnemyRole.Runner, EnemyRole.Armoured];
        var crowd = new List<Entity>();
        // Kinds at random, so that no pattern of them falls in step with the order in which a crowd stands.
        var pick = new Random(60);
        // Ranks stand 2.2 apart and lanes are staggered by up to 0.6, so rank 3 in lane 2 starts
        // at -1.5 + 6.6 + 0.6 = 5.7. The huge health keeps the crowd whole while the gattling
        // fires on it.
        for (var rank = 0; rank < 4; rank++)
        for (var lane = 0; lane < Lanes.Count; lane++)
        {
            var kind = game.Spawner.enemys[(int)kinds[pick.Next(kinds.Length)]].Name;
            crowd.Add(game.Place(kind, -1.5f + rank * 2.2f + lane % 3 * 0.3f, Lanes.YOf(lane), health: 1e7f));
        }
        // The crowd is measured only when all of it is attacking, since enemies still on their way
        // would distort the result.
        game.WaitUntil(() => crowd.All(enemy => enemy.Get<EnemysMove>().bAtt), 60).Wait(0.5f);
        album.Take(game, "field-crowd-at-the-wall");
        Console.WriteLine($"field-crowd-at-the-wall: {CrowdProbe.Measure(game, crowd)}");
        // The list was filled rank by rank, so with ten lanes index 14 is rank 1, lane 4: an enemy
        // in the second rank. After 1.5 seconds of fire the picture still waits for a damage
        // number to be on show.
        game.PressOn(crowd[14].AimPoint).Wait(1.5f).WaitUntil(() => game.Shows("Damage number"));
        album.Take(game, "field-crowd-under-fire");
        Console.WriteLine($"field-crowd-under-fire: {CrowdProbe.Measure(game, crowd)}");
    }

    /// <summary>The gattling held on one enemy: its hits add up in one number, not a pile of them.</summary>
    static void RapidFire(Album album)
    {
        using var game = HeadlessGame.Launch(profile => profile.Equip(Weapon.Gattling, 1));
        game.StartEmptyBattle().Wait(2).Click("Slot 1");
        // A standing target with a million health stays under the aim for the whole burst, so the
        // hits have one enemy to add up on.
        var target = game.Place("brute", 1.5f, -0.8f, health: 1e6f, standing: true);
        game.PressOn(target.AimPoint).Wait(1.2f);
        album.Take(game, "field-rapid-fire-one");
    }

    static void FarShots(Album album)
    {
        using var game = HeadlessGame.Launch(profile => profile.Stage = 4).StartEmptyBattle().Wait(4);
        game.Place("ape", 3, Lanes.FarY, health: 900);
        var boar = game.Place("boar", 2, -2, health: 900, standing: true).Get<EnemysBehit>();
        // Waits for an impact to show before the words are raised, so that both are in one
        // picture.
        game.WaitUntil(() => game.Shows("Impact"));
        // The number and the four words are raised by direct calls, so the picture need not wait
        // for a battle to bring them all about at once.
        boar.CreateMinusBloodText(248);
        boar.ShowDoublePowerTextEfx();
        boar.ShowShotbreakTextEfx();
        boar.ShowShotMovebackTextEfx();
        boar.ShowSlowtimeTextEfx();
        album.Take(game.Step(5), "field-far-shot-and-words");
    }

    /// <summary>
    /// Attack given to each brute in Siege; a higher value could carry the wall past a damage state
    /// before its picture is taken.
    /// </summary>
    const float SiegeBlow = 40;

    static void Siege(Album album)
    {
        // One battle runs from countdown to defeat, so the order of the pictures is the order in
        // which the damage builds up.
        using var game = HeadlessGame.Launch(profile =>
            (profile[DIANWANG_LEVEL], profile[DICI_LEVEL], profile[LUZHANG_LEVEL]) = (3, 3, 3)
        );
        album.Take(game.StartBattle().StopSpawning().Wait(1.3f), "field-countdown");
        album.Take(game.WaitForCountdown().Wait(0.4f), "field-countdown-over");
        game.Wait(3);
        // Lane 0 starts at (-1, 1.4) and lane 3 at (0.2, -2.8), so the brutes reach the defences
        // one after another.
        Entity[] brutes =
        [
            .. Enumerable.Range(0, 4).Select(lane => game.Place("brute", -1 + lane * 0.4f, 1.4f - lane * 1.4f, 5000)),
        ];
        // Blows of a set strength, so that every look of damage shows in turn whatever a walker's attack is.
        foreach (var brute in brutes)
            brute.Get<EnemysDatas>().fBaseFirePower = SiegeBlow;
        var wall = game.Wall;
        // Taken as they reach it: their first blows already take it below three quarters.
        album.Take(game.WaitUntil(() => brutes.Any(brute => brute.Get<EnemysMove>().bAtt)), "field-grid");
        album.Take(game.WaitUntil(() => game.Shows("grid-1"), 60), "field-grid-damaged");
        // The states are awaited in the order 0, 1, 2. One that was skipped over would leave its
        // wait without an end before the limit.
        for (var state = 0; state < 3; state++)
            album.Take(
                game.WaitUntil(() => game.Shows($"wall-damage-{state.Text()}"), 60).Step(4),
                $"field-wall-{state.Text()}"
            );
        album.Settle(game.Click("Pause"), "field-pause");
        // The battle has to be resumed first, as the wall loses no health behind the pause screen;
        // defeat is pictured a second after its health reaches zero.
        game.Click("Resume").WaitUntil(() => wall.nWallHealtNow == 0, 60);
        album.Settle(game.Wait(1), "field-defeat");
    }

    /// <summary>A crowd that wades through the slow zone, which lies under their feet as part of the road.</summary>
    static void SlowZoneUnderfoot(Album album)
    {
        using var game = HeadlessGame.Launch(profile => profile[LUZHANG_LEVEL] = 3);
        game.StartEmptyBattle().Wait(3);
        string[] kinds = ["brute", "rat", "manhole-bearer"];
        // Takes each second lane and goes round the kinds: lane 0 is a brute at x 0.6, lane 2 a
        // rat at 1.3, lane 4 a manhole-bearer at 0.6.
        for (var lane = 0; lane < Lanes.Count; lane += 2)
            game.Place(kinds[lane / 2 % kinds.Length], 0.6f + lane % 4 * 0.35f, Lanes.YOf(lane), health: 900);
        album.Take(game.Wait(0.8f), "field-slow-zone-underfoot");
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
        // The two bombs are thrown before the cold gun is chosen, so that its fire can be held on
        // the third enemy while the other two are already afflicted.
        game.Drag("Flashbomb", stunned.AimPoint).Drag("Combustion bomb", burning.AimPoint).Click("Slot 1");
        game.PressOn(frozen.AimPoint).Wait(1.2f);
        // The frost must be active and at least full width, or the picture could catch it while it
        // is still growing.
        game.WaitUntil(() =>
            frozen.Tree().Any(part => part is { Name: "Frost(Clone)", Active: true, LocalScale.X: >= 1 })
        );
        album.Take(game, "field-afflictions");
    }

    static void Bosses(Album album)
    {
        using var game = HeadlessGame.Launch(profile => (profile.Level, profile.Stage) = (20, 3));
        // Skips to just before the boss and then waits for the warning itself, so the picture does
        // not depend on when exactly it appears.
        game.StartBattle().WaitForCountdown().Wait(4).SkipWaveTo(0.09f).WaitUntil(() => game.Shows("Boss warning"));
        album.Take(game.Wait(0.6f), "field-boss-warning");
        var leader = game.Find("leader/Body");
        var dinosaur = game.Place("dinosaur", 0, -2.4f);
        // The warning has to be gone before the bosses are pictured, and a shot in flight shows
        // that the fight has begun.
        game.WaitUntil(() => !game.Shows("Boss warning")).WaitUntil(() => game.Shows("shot-orb")).Step(8);
        album.Take(game, "field-bosses");
        game.WaitUntil(() => leader.Get<LeaderBossControl>().fAlpha < 0.7f);
        album.Take(game, "field-leader-fades");
        // Starts the move directly instead of waiting for the dinosaur to choose it.
        dinosaur.Get<DinosaurBoss>().DinosaurBossSkillHitMove();
        album.Take(game.Wait(0.55f), "field-bosses-on-the-move");
        // Emptying all health at once puts the deaths into one picture and clears the way to the
        // victory screen awaited below.
        foreach (var enemy in Battlefield.Enemies)
            enemy.Health = 0;
        album.Take(game.Wait(0.5f), "field-deaths");
        album.Settle(game.WaitUntil(() => game.Shows("Victory")).Wait(1), "field-victory");
    }
}
