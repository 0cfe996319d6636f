/*
 * Plays battles with a weapon whose stock is limited and checks how stock, clip and reload depend
 * on one another. FiringRange starts the battle and sets the stock afterwards; the tests then
 * drive the pointer and slot buttons and read the labels, the messages and the saved profile. The
 * stock includes the rounds in the clip, so shots lower it and a finished reload does not. Reload
 * state and weapon values are static, so the order of presses, waits and slot clicks within a test
 * matters.
 */
using Parapet.Game.Battle;
using static Parapet.Game.Core.RunDatas;
using static Parapet.Game.Core.WeaponDatasRecord;
using static Parapet.Tests.FiringRange;

namespace Parapet.Tests;

public sealed class AmmunitionTests
{
    const string Reload = "Reload！";
    const string Shortage = "Ammunition shortage！";
    /// <summary>
    /// Fits the reload property of 20 that Gattling sets: 1 - 20/100 = 0.8 seconds for a full clip.
    /// </summary>
    const float ReloadSeconds = 0.8f;

    [Fact]
    public void ClipsAreReloadedUntilTheStockIsGoneAndALastPartialOneFaster()
    {
        using var game = Gattling(ammunition: 120);
        game.PressOn(Downrange);
        // From 120 rounds, the first clip of 50 leaves 70 and the second leaves 20. The last
        // reload takes in only those 20, so it lasts 0.8 * 20 / 50 = 0.32 seconds.
        foreach (var (left, clip, seconds) in new[] { (70, 50, ReloadSeconds), (20, 20, ReloadSeconds * 20 / 50) })
        {
            // Released during the reload, because a pointer still held would fire from the new
            // clip before its label is read.
            game.WaitUntil(() => Ammunition.IsReloading).Release();
            var began = Time.Now;
            Assert.Equal(($"Ammo {left}", "Clip 0"), Labels(game));
            game.WaitUntil(() => !Ammunition.IsReloading);
            Assert.Equal(seconds, Time.Now - began, 0.04);
            Assert.Equal(($"Ammo {left}", $"Clip {clip}"), Labels(game));
            Assert.Equal(clip / 50f, game.Find("Clip bar").Get<ProgressBar>().Value);
            Assert.Equal(left, game.Profile[WD_AMMONOW[Weapon.Gattling]]);
            game.PressOn(Downrange);
        }
        game.WaitUntil(() => game.Messages.Contains(Shortage));
        // The loop waits for two reloads; the list has a third Reload message before the shortage.
        Assert.Equal([Reload, Reload, Reload, Shortage], game.Messages);
        Assert.Equal(("Ammo 0", "Clip 0"), Labels(game));
        Assert.Equal(0, game.Profile[WD_AMMONOW[Weapon.Gattling]]);
    }

    [Fact]
    public void NoWeaponFiresDuringAReloadAndTheSlotThatWasLeftReloadsAgain()
    {
        using var game = Gattling(ammunition: 120);
        game.PressOn(Downrange).WaitUntil(() => Ammunition.IsReloading).Release().Click("Slot 0");
        // 0.6 seconds is within the 0.8 of the reload, so the weapon of slot 0 must still be
        // silent although the pointer is held.
        game.PressOn(Downrange).Wait(0.6f);
        Assert.False(game.Shows("bullet-shounu"));
        game.WaitUntil(() => game.Shows("bullet-shounu"), 1.5f).Release();
        Assert.Equal(("Ammo ∞", "Clip ∞"), Labels(game));
        // 120 less the 50 fired: the reload that was broken off has changed nothing in the stock.
        Assert.Equal(70, game.Profile[WD_AMMONOW[Weapon.Gattling]]);

        game.Click("Slot 1").Wait(1);
        Assert.Equal([Reload, Reload], game.Messages);
        Assert.Equal(("Ammo 70", "Clip 50"), Labels(game));
    }

    [Fact]
    public void ASwitchBetweenTwoEmptyClipsEndsInOneFinishedReload()
    {
        using var game = Gattling(ammunition: 120, profile => profile.Equip(Weapon.SniperRifle, 2));
        // Empties the clip of slot 2 beforehand, so that the switch finds both slots in need of a
        // reload.
        N_SPWEAPON2REALODAMMO = 0;
        game.PressOn(Downrange).WaitUntil(() => Ammunition.IsReloading).Release().Click("Slot 2");
        Assert.True(B_SPWEAPON1RELOAD && B_SPWEAPON2RELOAD);
        game.WaitUntil(() => !Ammunition.IsReloading, 1).Shoot(Downrange).Wait(2);
        // One shot from a full clip of 25. The two seconds before give a second, leftover reload
        // time to show itself by changing the count.
        Assert.Equal("Clip 24", game.Text("Clip label"));
    }

    [Fact]
    public void TwoSlotsWithOneWeaponShareItsStockButNotItsClip()
    {
        using var game = Gattling(
            ammunition: 120,
            profile => profile.Store.SetString(UserData.UD_EQ_SPWEAPON2, "jiatelin")
        );
        // Two shots from slot 1 leave its clip at 48 and the common stock at 118; the one from
        // slot 2 then makes the stock 117 without touching that 48.
        game.Shoot(Downrange).Wait(0.2f).Shoot(Downrange).Click("Slot 2").Step();
        Assert.Equal(("Ammo 118", "Clip 50"), Labels(game));
        game.Shoot(Downrange).Click("Slot 1").Step();
        Assert.Equal(("Ammo 117", "Clip 48"), Labels(game));
    }

    [Theory]
    [InlineData(Weapon.Gattling)]
    [InlineData(Weapon.RocketLauncher)]
    public void AnEmptyWeaponThatIsGivenAmmunitionReloadsAtTheNextAttemptToFire(Weapon weapon)
    {
        using var game = With(weapon, ammunition: 0);
        Assert.Equal([Shortage], game.Messages);
        F_WEAPONNOWAMMO = 20;
        Ammunition.Store();
        Assert.Equal(20, game.Profile[WD_AMMONOW[weapon]]);
        game.PressOn(Downrange).WaitUntil(() => Bullets.Length > 0, 2).Release();
        Assert.Equal([Shortage, Reload], game.Messages);
        Assert.Equal(("Ammo 19", "Clip 19"), Labels(game));
    }

    [Fact]
    public void APauseStopsAReloadAndTheNextBattleDoesNotInheritIt()
    {
        using var game = Gattling(ammunition: 120);
        // The two seconds are longer than the whole reload, so it can only be unfinished because
        // the pause holds it.
        game.PressOn(Downrange).WaitUntil(() => Ammunition.IsReloading).Release().Click("Pause").Wait(2);
        Assert.True(Ammunition.IsReloading);
        game.Click("Leave").WaitForScene(SceneChangeGlobe.Main);
        Scene.Load(SceneChangeGlobe.Play);
        game.WaitForScene(SceneChangeGlobe.Play).Click("Slot 1");
        game.Shoot(Downrange).Step();
        Assert.Equal(("Ammo 69", "Clip 49"), Labels(game));
    }

    [Fact]
    public void APointerThatIsHeldWhenTheBattleEndsSpendsNothingMore()
    {
        using var game = Gattling(ammunition: 120);
        game.PressOn(Downrange).Wait(0.5f);
        // The pointer stays pressed from here to the end of the test; a release would hide any
        // further shots.
        B_GAMEOVER = true;
        var left = game.WaitUntil(() => B_GAMEOVERUIISCREATE).Profile[WD_AMMONOW[Weapon.Gattling]];
        game.Wait(2);
        Assert.Equal(left, game.Profile[WD_AMMONOW[Weapon.Gattling]]);
        Assert.Empty(Bullets);
    }

    static (string, string) Labels(HeadlessGame game) => (game.Text("Ammo label"), game.Text("Clip label"));

    /// <summary>
    /// The stock goes to With as an argument, since it may only be set once the battle has begun.
    /// The caller's arrangement runs last and can override the two properties.
    /// </summary>
    static HeadlessGame Gattling(int ammunition, Action<Profile>? arrange = null) =>
        With(
            Weapon.Gattling,
            profile =>
            {
                profile.Set(Weapon.Gattling, WeaponProperty.Speed, 95);
                profile.Set(Weapon.Gattling, WeaponProperty.Reload, 20);
                arrange?.Invoke(profile);
            },
            ammunition: ammunition
        );
}
