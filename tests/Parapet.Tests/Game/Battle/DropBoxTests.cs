/*
 * Follows drop boxes from the kill that leaves them to the reward that reaches the profile or the
 * battle's counters. The tests drop a box of a chosen kind at Spot, open it with ShootOpen or with
 * a real click, and then compare what is stored with what is shown. When a reward is paid matters:
 * a diamond counts on arrival, ammunition at pick-up, and a reward still in flight must survive
 * the end of the battle.
 */
using Parapet.Game.Battle;
using Parapet.Game.Meta;
using static Parapet.Game.Core.RunDatas;
using static Parapet.Game.Core.Weapon;

namespace Parapet.Tests;

public sealed class DropBoxTests
{
    static readonly Vector3 Spot = new(-2, -1, 0);

    [Fact]
    public void Kills_leave_boxes_of_every_kind_most_of_them_with_pieces()
    {
        // Rats placed with no health die as kills. Of 1500, between 75 and 135 must leave a box,
        // which is 5 to 9 percent, and the wide ranges leave room for chance.
        using var game = HeadlessGame.Launch().StartEmptyBattle();
        for (var kill = 0; kill < 1500; kill++)
            game.Place("rat", 5, 0, health: 0);
        var kinds = Tags.All(BattleTag.DropBox).Select(box => box.Get<PorpBehitShowAMEFX>().Kind).ToList();
        Assert.InRange(kinds.Count, 75, 135);
        Assert.Equal(Enum.GetValues<DropKind>(), kinds.Distinct().Order());
        Assert.InRange(kinds.Count(kind => kind == DropKind.Pieces) / (float)kinds.Count, 0.6f, 0.88f);
    }

    [Fact]
    public void A_box_dropped_beyond_the_edge_comes_into_view()
    {
        using var game = HeadlessGame.Launch().StartEmptyBattle();
        var box = game.DropBox(DropKind.Pieces, new(10.5f, 0, 0));
        game.Wait(1);
        // The bounds are in world units and the canvas is centred on zero, so half its width is
        // the right edge that the whole box must have passed.
        Assert.True(box.Get<Collider>().Bounds.Max.X * Canvas.UnitsPerWorldUnit < Canvas.Width / 2);
    }

    [Fact]
    public void A_diamond_is_paid_on_arrival_and_the_bullet_flies_on()
    {
        using var game = HeadlessGame.Launch().StartEmptyBattle();
        var box = game.DropBox(DropKind.Diamond, Spot);
        var behind = game.Place("brute", 3, -1.2f, health: 1000, standing: true);
        // The click lands half a unit above Spot, on the body of the box. Once the box is doomed
        // the reward is still flying, so no diamond may be in the profile yet.
        game.ClickAt(Camera.Main.WorldToScreen(Spot + Vector3.UnitY / 2)).WaitUntil(() => box.IsDoomed);
        Assert.Equal(0, game.Profile.Diamonds);

        game.WaitUntil(() => !game.Shows("Flying reward"));
        Assert.Equal((1, "1"), (game.Profile.Diamonds, game.Text("Diamonds")));
        Assert.True(game.Find("Diamonds counter").Get<ScaleTween>().Enabled);
        Assert.False(game.Shows("Landed reward"));
        game.WaitUntil(() => behind.Health < 1000);
    }

    /// <summary>
    /// Each kind is tried with both ways for the battle to end: leaving through the pause menu, or
    /// a blow of a million that brings the wall down. The diamond must arrive exactly once, and the
    /// energy must not play its refill effect any more.
    /// </summary>
    [Theory]
    [InlineData(DropKind.Diamond, true, 1)]
    [InlineData(DropKind.Diamond, false, 1)]
    [InlineData(DropKind.Warehouse, true, 0)]
    [InlineData(DropKind.Warehouse, false, 0)]
    public void A_reward_in_flight_outlasts_the_HUD_and_is_paid_once(DropKind kind, bool leaving, long diamonds)
    {
        using var game = HeadlessGame.Launch().StartEmptyBattle();
        game.ShootOpen(game.DropBox(kind, Spot));
        if (leaving)
            game.Click("Pause").Click("Leave").WaitForScene(SceneChangeGlobe.Main);
        else
            LST_F_ENEMYHITWALLPOWER.Add(1e6f);
        game.Wait(1);
        Assert.Equal(diamonds, game.Profile.Diamonds);
        Assert.False(game.Shows("Refill effect"));
    }

    [Theory]
    [InlineData(0.1f, 0.35f)]
    [InlineData(0.9f, 1)]
    public void An_energy_box_gives_a_quarter_of_the_warehouse(float before, float after)
    {
        using var game = HeadlessGame.Launch(profile => profile.UnlockSkills()).StartEmptyBattle();
        // Without its own recovery the warehouse changes only through the box: 0.1 + 0.25 gives
        // 0.35, while 0.9 + 0.25 is capped at 1.
        game.Find("Warehouse").Get<CangkuRecovery>().fRecoveryNum = 0;
        F_CANGKUNOW = before * F_CANGKUMAX;
        game.ShootOpen(game.DropBox(DropKind.Warehouse, Spot)).WaitUntil(() => game.Shows("Refill effect"));
        Assert.Equal(after, game.Find("Warehouse").Get<ProgressBar>().Value, 0.001f);
        Assert.Equal(after * F_CANGKUMAX, F_CANGKUNOW, 0.01f);
    }

    [Theory]
    [InlineData(50, 69)]
    [InlineData(95, 100)]
    public void Ammunition_is_stored_as_it_is_picked_up(int before, int after)
    {
        var key = WeaponDatasRecord.WD_AMMONOW[SniperRifle];
        using var game = HeadlessGame.Launch(profile => profile.Equip(SniperRifle, 1)).StartEmptyBattle();
        var box = game.Click("Slot 1").Wait(1).DropBox(DropKind.Ammunition, Spot);
        (F_WEAPONNOWAMMO, F_WEAPONAMMO) = (before, 100);
        game.ClickAt(Camera.Main.WorldToScreen(Spot + Vector3.UnitY / 2)).WaitUntil(() => box.IsDoomed);
        // Checked before the reward lands, since ammunition is stored at pick-up and its flight is
        // only for show.
        Assert.Equal(after, game.Profile[key]);
        game.WaitUntil(() => game.Shows("Landed reward"));
    }

    [Theory]
    [InlineData(1, 5, SniperRifle, Gattling)]
    [InlineData(2, 1, SoundwaveGun, Shotgun)]
    [InlineData(3, 1, RocketLauncher, ColdGun)]
    [InlineData(4, 1, LaserGun, SawbladeGun)]
    public void Each_stage_gives_the_pieces_that_the_icon_shows(
        int stage,
        int normalPieces,
        Weapon first,
        Weapon second
    )
    {
        using var game = HeadlessGame.Launch(profile => profile.Stage = stage).StartEmptyBattle();
        Weapon[] expected = [Crossbow, Pistol, MachineGun, first, second];
        var given = Weapons.All.ToDictionary(weapon => weapon, _ => 0);
        var boxes = 0;
        // Boxes are opened until each of the five expected weapons has come up at least once.
        // Single throws if an icon belongs to any other weapon, so an unexpected kind of piece
        // fails at once.
        for (; expected.Any(weapon => given[weapon] == 0); boxes++)
        {
            game.ShootOpen(game.DropBox(DropKind.Pieces, Spot));
            var icon = game.FindAll("Flying reward/Picture").Last().Get<SpriteRenderer>().Sprite!.Name;
            var weapon = expected.Single(weapon => icon == "piece-" + weapon.Id);
            given[weapon] += weapon.IsSpecial ? 1 : normalPieces;
        }
        // Runs over all weapons, not just the five, so a piece credited to the wrong one shows up
        // against its expected zero.
        Assert.All(
            given,
            pair => Assert.Equal(pair.Value, game.Profile[WeaponDatasRecord.WD_HAVEQUALITYPIECES[pair.Key]])
        );
        Assert.Equal(boxes, L_PIECESNUM);
    }

    /// <summary>
    /// One level below the last, the box completes the level and the count of 9000 falls to 0. At
    /// the last level the count is no longer fed and stays at 9000.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 9000)]
    public void Pieces_feed_their_achievement_until_its_last_level(int levelsToGo, int countAfter)
    {
        using var game = HeadlessGame.Launch(profile => profile[UserData.UD_ALLPIECESCOUNT] = 9000).StartEmptyBattle();
        var achievement = AchievementDatas.m_cAchPieces;
        game.Profile.Store.SetFloat(achievement.LevelKey, achievement.fLvMax - levelsToGo);
        game.ShootOpen(game.DropBox(DropKind.Pieces, Spot));
        Assert.Equal((achievement.fLvMax, countAfter), (achievement.Level, game.Profile[UserData.UD_ALLPIECESCOUNT]));
    }
}
