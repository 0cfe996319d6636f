using Parapet.Game.Battle;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Tests;

/// <summary>A battle without a wave, in which to try a weapon out on enemies that stand still.</summary>
static class FiringRange
{
    public const float FullHealth = 100_000;

    public static readonly Vector3 Pivot = new(-7.3f, -0.4f, 0);

    /// <summary>Level with the gun, beyond any dummy.</summary>
    public static readonly Vector3 Downrange = Pivot with { X = 8.5f };

    public static TheoryData<Weapon> EveryWeapon => [.. Weapons.All];

    public static Entity[] Bullets => Tags.All(BattleTag.HeroBullet);

    /// <summary>Starts a battle with the weapon in hand, in slot 1 if it is special. No hit is critical.</summary>
    public static HeadlessGame With(
        Weapon weapon,
        Action<Profile>? arrange = null,
        LaunchOptions? options = null,
        int? ammunition = null
    )
    {
        var game = HeadlessGame.Launch(
            profile =>
            {
                profile.Equip(weapon, weapon.IsSpecial ? 1 : 0);
                profile.Set(weapon, WeaponProperty.Critical, -100);
                arrange?.Invoke(profile);
            },
            options
        );
        game.StartEmptyBattle();
        // Only now: a start with a weapon that is short would stop at the offer of a refill.
        if (ammunition is { } left)
            game.Profile[WD_AMMONOW[weapon]] = left;
        return weapon.IsSpecial ? game.Click("Slot 1").Step() : game;
    }

    public static void Set(this Profile profile, Weapon weapon, WeaponProperty property, int value) =>
        profile[WD_BASE[weapon, property]] = value;

    /// <summary>An enemy whose middle is at the point; level with the gun, unless a height is given.</summary>
    public static Entity Dummy(this HeadlessGame game, float x, float? y = null, bool standing = true)
    {
        var body = game.Place("brute", x, 0, FullHealth, standing);
        body.Position += new Vector3(x, y ?? Pivot.Y, 0) - body.AimPoint;
        return body;
    }

    /// <summary>One click on the battlefield. It returns in the step of the shot.</summary>
    public static HeadlessGame Shoot(this HeadlessGame game, Vector3 point) => game.PressOn(point).Release();

    /// <summary>How many plain hits of the weapon in hand each has taken.</summary>
    public static int[] HitsOn(params Entity[] dummies) =>
        [.. dummies.Select(dummy => (int)MathF.Round((FullHealth - dummy.Health) / RunDatas.F_WEAPONFIREPOWER))];

    public static float Degrees(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static float DegreesBetween(Vector3 a, Vector3 b) =>
        MathF.Abs(float.Ieee754Remainder(Degrees(a) - Degrees(b), 360));
}
