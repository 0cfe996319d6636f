/*
 * Checks the numbers that the run state holds for the weapon in hand, and the rate of fire that
 * follows from them. The tests write base values, levels and quality to the profile before the
 * battle starts; starting it and selecting the slot fill the static fields of RunDatas, which are
 * then compared. Shots are counted as the full stock less the present one.
 */
using Parapet.Game.Scenes;
using static Parapet.Game.Core.RunDatas;
using static Parapet.Game.Core.WeaponDatasRecord;
using static Parapet.Tests.FiringRange;

namespace Parapet.Tests;

public sealed class WeaponValueTests
{
    [Fact]
    public void DamageGrowsByLevelsStarsQualityAndTheAchievementAndTheSpikesDealATenth()
    {
        const Weapon Bow = Weapon.Crossbow;
        using var game = With(
            Bow,
            profile =>
            {
                // Level 3 adds two steps to the base. Taking them off first makes the sum 14
                // whatever step the balance has, and two stars with quality 1 raise that by 1.3 to
                // 18.2.
                profile.Set(
                    Bow,
                    WeaponProperty.Power,
                    14 - 2 * Setup.Balance.Weapons[Bow].Properties[WeaponProperty.Power].Step
                );
                profile.Set(Bow, WeaponProperty.Critical, 10);
                profile[WD_UPLEVEL[Bow, WeaponProperty.Power]] = 3;
                (profile[WD_STARTS[Bow]], profile[WD_QUALITY[Bow]]) = (2, 1);
                profile[DefenseDatasRecord.DICI_LEVEL] = 1;
                profile.Store.SetFloat("AchGameLevel", 2);
                profile.Store.SetFloat("AchQuality", 3);
            }
        );
        var power = 18.2f * (1 + 2 * Game.Meta.AchievementDatas.m_cAchGameLevel.fAddWeaponPower / 100);
        Assert.Equal(power, F_WEAPONFIREPOWER, 0.001f);
        Assert.Equal(power / 10, F_DICIPOWER, 0.001f);
        // The base of 10, 1 for the quality and 3 for the quality achievement.
        Assert.Equal(10 + 1 + 3, F_WEAPONDOUBLEPOWERCHANCE);
    }

    // Every property has the base 20, and the quality is 3.
    [Theory]
    [InlineData(Weapon.Crossbow, "repel 23, for 0.2")]
    [InlineData(Weapon.Pistol, "pierce 23")]
    [InlineData(Weapon.MachineGun, "")]
    [InlineData(Weapon.SniperRifle, "reload 0.77, pierce 23, clip 40")]
    [InlineData(Weapon.ColdGun, "range 23, slow 20, clip 20")]
    [InlineData(Weapon.RocketLauncher, "range 23, clip 20")]
    [InlineData(Weapon.Gattling, "reload 0.77, clip 80")]
    [InlineData(Weapon.SawbladeGun, "reload 0.77, bounces 20, clip 48")]
    [InlineData(Weapon.SoundwaveGun, "reload 0.8, repel 23, for 0.3, clip 48")]
    [InlineData(Weapon.Shotgun, "reload 0.8, shots 20, clip 48")]
    [InlineData(Weapon.LaserGun, "reload 0.8, shots 2, clip 48")]
    public void EachWeaponHasItsOwnPropertiesAndNoneLeftOverFromTheLast(Weapon weapon, string expected)
    {
        using var game = With(
            weapon,
            profile =>
            {
                // This also replaces the critical chance of -100 that With has set, hence the 23
                // below.
                foreach (var property in weapon.Properties)
                    profile.Set(weapon, property, 20);
                profile[WD_QUALITY[weapon]] = 3;
            }
        );
        (string Name, float Value)[] values =
        [
            ("reload", F_WEAPONRELOADSPEED),
            ("repel", F_WEAPONHITBACKCHANCE),
            ("for", F_WEAPONHITBACKCHANCETIME),
            ("pierce", F_WEAPONSHOTBREAKCHANCE),
            ("range", F_WEAPONRANGE),
            ("slow", F_WEAPONSLOWTIME),
            ("bounces", N_WEAPONEJECTCOUNT),
            ("shots", N_WEAPONBULLETNUM),
            ("clip", N_SPWEAPONRELOADMAXAMMO),
            ("spikes", F_DICIPOWER),
        ];
        // A value of -1 means that the weapon lacks the property. One left over from the weapon
        // held before would turn up here as an extra entry.
        var held = values.Where(one => one.Value != -1).Select(one => $"{one.Name} {one.Value.Text()}");
        Assert.Equal(expected, string.Join(", ", held));
        // Alike for all weapons: quality adds 3 to the base of 20, so the interval is 1 - 23/100 =
        // 0.77.
        Assert.Equal((35, 0.77f, 23), (F_WEAPONFIREPOWER, F_WEAPONFIRESPEED, F_WEAPONDOUBLEPOWERCHANCE));
    }

    [Theory]
    [InlineData(75, 4)]
    [InlineData(100, 20)]
    [InlineData(130, 20)]
    public void AHeldPointerFiresAtTheIntervalWhichIsNeverNothing(int speed, int shotsPerSecond)
    {
        using var game = With(Weapon.Gattling, profile => profile.Set(Weapon.Gattling, WeaponProperty.Speed, speed));
        // Four shots fit one in every 15 steps (0, 15, 30, 45), and twenty fit one in every 3 (0
        // to 57). Speed 130 gives no more than 100, since the interval has a lower limit.
        game.PressOn(Downrange).Step(58).Release().Wait(1);
        Assert.Equal(shotsPerSecond, F_WEAPONAMMO - F_WEAPONNOWAMMO);
    }

    [Theory]
    [InlineData(50, 2)]
    [InlineData(100, 17)]
    public void ClickingFastIsNoFasterThanHolding(int speed, int shotsIfHeld)
    {
        using var game = With(Weapon.Gattling, profile => profile.Set(Weapon.Gattling, WeaponProperty.Speed, speed));
        for (var click = 0; click < 25; click++)
            game.Shoot(Downrange);
        // At speed 50 both bounds are 2, so exactly two of the 25 clicks may fire.
        Assert.InRange(F_WEAPONAMMO - F_WEAPONNOWAMMO, 2, shotsIfHeld);
    }
}
