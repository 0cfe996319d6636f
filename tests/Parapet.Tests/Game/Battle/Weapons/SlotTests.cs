/*
 * Checks the weapon slots of the battle HUD and the look that a weapon's quality gives to its
 * slot, model and beam. FiringRange.With arranges the profile, starts the battle and selects slot
 * 1 for a special weapon; the tests then click slots or shoot, and inspect entities by name, with
 * their images, materials and lights.
 */
using static Parapet.Game.Core.WeaponDatasRecord;
using static Parapet.Tests.FiringRange;

namespace Parapet.Tests;

public sealed class SlotTests
{
    [Fact]
    public void AnEmptySlotIsLockedAndSoIsOneWithAWeaponOfTheWrongKindToAClick()
    {
        using var game = With(Weapon.Crossbow, profile => profile.Equip(Weapon.Pistol, 2));
        Assert.True(game.Shows("Slot 1/Lock") && !game.Shows("Slot 1/Icon") && !game.Shows("Slot 0/Lock"));
        // Both clicks are refused, with one message apiece, and the mount keeps the weapon of slot
        // 0.
        game.Click("Slot 1").Click("Slot 2");
        Assert.Equal(Enumerable.Repeat("Try to upgrade unlock weapons bar！", 2), game.Messages);
        Assert.Equal("shounu(Clone)", Assert.Single(game.Find("Mount").Children).Name);
        Assert.Empty(Bullets);
    }

    [Fact]
    public void TheSelectedSlotGrowsWithinTheScreenAndOnlyItsWeaponIsMounted()
    {
        using var game = With(Weapon.Shotgun, profile => profile.Equip(Weapon.LaserGun, 2));
        game.Click("Slot 2");
        var slots = game.Find("Weapon HUD").Children.TakeLast(3).ToArray();
        Assert.Equal([1, 1, 1.25f], slots.Select(slot => slot.LocalScale.X));
        Assert.Equal(["icoWQ1", "icoWQ5", "icoWQ12"], slots.Select(slot => slot.Child("Icon").Get<Image>().SpriteName));
        var screen = Rect.Around(default, Canvas.SizeInWorld);
        // The union with the slot's bounds equals the screen only if the enlarged slot sticks out
        // nowhere.
        Assert.Equal(screen, screen.Union(slots[2].Get<Image>().Bounds));
        // Counts active models only, so an inactive one may stay on the mount.
        Assert.Equal("jiguangqiang(Clone)", Assert.Single(game.Find("Mount").Children, model => model.Active).Name);
    }

    [Fact]
    public void APressOnTheHudFiresOnceItSlidesOntoTheField()
    {
        using var game = With(Weapon.MachineGun);
        game.Press("Slot 0").Wait(0.5f);
        Assert.Empty(Bullets);
        // The pointer is moved without a release, so the shot comes from the same press that began
        // on the HUD.
        game.PointAt(Downrange).Step(2);
        Assert.Single(Bullets);
    }

    [Fact]
    public void QualityColoursTheSlotAndPulsesOnTheModel()
    {
        using var game = With(Weapon.Shotgun, profile => profile[WD_QUALITY[Weapon.Shotgun]] = 5);
        var orange = new Color(1, 0.4f, 0);
        Assert.Equal(orange, game.Find("Slot 1/Particles").Get<ParticleEmitter>().StartColor);
        Assert.Equal(orange, game.Find("Slot 1/ui-glow").Get<Image>().Material!.GetColor(Material.TintColor));
        // Slot 0 holds a weapon whose quality was not set, and its glow is black.
        Assert.Equal(Color.Black, game.Find("Slot 0/ui-glow").Get<Image>().Material!.GetColor(Material.TintColor));

        var glow = game.Find("Strips").Get<Renderer>().Material!;
        game.Step(40);
        Assert.Equal(5, glow.GetColor(Material.EmissionColor).R, 0.01f);
        game.Wait(0.7f);
        Assert.Equal(0.5f, glow.GetColor(Material.EmissionColor).R, 0.01f);
    }

    [Fact]
    public void ABeamAndItsLightTakeTheColourOfTheLasersQuality()
    {
        using var game = With(Weapon.LaserGun, profile => profile[WD_QUALITY[Weapon.LaserGun]] = 2);
        game.Shoot(Downrange);
        var halo = game.Find("Beam/Picture").Get<Renderer>().Material!.GetColor(Material.MainColor);
        Assert.True(halo.G > halo.R && halo.G > halo.B);
        Assert.Equal(halo, game.Find("Beam/Light").Get<Light>().Color);
    }

    [Fact]
    public void ABeamThatGoesWithItsBattleLeavesNoFadedMaterialBehind()
    {
        using var game = With(Weapon.LaserGun);
        game.Shoot(Downrange).Wait(0.3f);
        // Keeps the material itself, as the beam can't be looked up once its scene has gone.
        var fading = game.Find("Beam/Picture").Get<Renderer>().Material!;
        // With a beam life of 0.7 seconds, an even fade gives 1 - 0.3 / 0.7 = 0.57 here.
        Assert.InRange(fading.GetFloat(Material.Alpha), 0.5f, 0.7f);
        Scene.Load(SceneChangeGlobe.Main);
        game.Wait(1);
        Assert.Equal(1, fading.GetFloat(Material.Alpha));
    }
}
