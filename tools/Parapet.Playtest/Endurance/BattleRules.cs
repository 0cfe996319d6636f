/*
 * Lists the conditions that would mean a battle has gone wrong, each with a complaint and, where a
 * brief breach is normal, a number of seconds. InBattle ties each condition to a fight being on.
 * Most of them only read the run's state, but the jam check keeps its own count of trigger time
 * between calls.
 */
using Parapet.Game.Battle;
using static Parapet.Game.Core.RunDatas;

namespace Parapet.Playtest;

/// <summary>What holds while a battle is on.</summary>
sealed class BattleRules(HeadlessGame game)
{
    const float LongestBattleSeconds = 10 * 60;

    /// <summary>More than the slowest weapon's interval.</summary>
    const float JamSeconds = 2;

    /// <summary>Well behind the wall's face.</summary>
    const float BehindWallX = -6;

    /// <summary>
    /// Guns that already have a Fired handler, so that repeated checks do not subscribe again.
    /// </summary>
    readonly HashSet<WeaponFire> watchedGuns = [];
    float pressedSinceShot;

    public Rule[] All =>
        [
            InBattle("The battle does not end.", () => true, LongestBattleSeconds),
            InBattle("The warehouse is overdrawn.", () => F_CANGKUMAX > 0 && F_CANGKUNOW < 0),
            InBattle("A skill is aimed by nobody.", () => B_ISKILL && !Input.PointerHeld, seconds: 0.1f),
            InBattle("A reload does not end.", () => Ammunition.IsReloading, seconds: 3),
            InBattle("A bombardment does not end.", () => B_ISPAOJI, seconds: 60),
            InBattle("The gun is jammed.", IsJammed),
            InBattle("The ammunition in hand is not what is stored.", MiscountsAmmunition, seconds: 0.1f),
            InBattle("An enemy that has gone is still waited for.", () => LST_ENEMYS.Exists(root => root.IsDestroyed)),
            InBattle("An enemy is through the wall.", () => Battlefield.Enemies.Any(IsThrough)) with
            {
                Costly = true,
            },
        ];

    /// <summary>
    /// The fight is tested first, so a condition may rely on things that exist only in battle, such
    /// as the weapon object in IsJammed.
    /// </summary>
    static Rule InBattle(string complaint, Func<bool> isBroken, float seconds = 0) =>
        new(complaint, () => Battlefield.IsFighting && isBroken(), seconds);

    static bool IsThrough(Entity body) => body.Position.X < BehindWallX;

    bool MiscountsAmmunition() =>
        WEAPON_INHAND is { IsSpecial: true } weapon
        && F_WEAPONNOWAMMO != game.Profile[WeaponDatasRecord.WD_AMMONOW[weapon]];

    /// <summary>
    /// Adds one frame's time per call, so calling it twice in a frame would count double. Releasing
    /// the trigger does not reset the count: presses of 1.5 and 0.6 seconds without a shot make
    /// 2.1, which is over the limit of 2.
    /// </summary>
    bool IsJammed()
    {
        var gun = OBJ_NOWWEAPON!.Get<WeaponFire>();
        if (watchedGuns.Add(gun))
            gun.Fired += () => pressedSinceShot = 0;
        if (Ammunition.IsReloading || F_WEAPONNOWAMMO == 0)
            pressedSinceShot = 0;
        else if (Input.PointerHeld && !Input.PointerOverUI && !B_ISKILL)
            pressedSinceShot += Time.Delta;
        return pressedSinceShot > JamSeconds;
    }
}
