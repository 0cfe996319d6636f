namespace Parapet.Playtest;

/// <summary>How one battle went.</summary>
/// <param name="WallHealth">The share of the wall's own health.</param>
/// <param name="Pressure">The share of the time in which a boss was in sight or an enemy near the wall.</param>
/// <param name="GoldByWeapon">What was earned while each weapon was in hand.</param>
public sealed record BattleResult(
    int Level,
    int Stage,
    bool Won,
    bool MetBoss,
    double Seconds,
    float WallHealth,
    double Pressure,
    long Kills,
    IReadOnlyDictionary<Weapon, long> GoldByWeapon
)
{
    public long Gold => GoldByWeapon.Values.Sum();

    /// <summary>Lost, or won with the wall at half its health or less.</summary>
    public bool IsClose => !Won || WallHealth <= 0.5f;
}

/// <summary>A battle, and the visit to the menus that followed it.</summary>
/// <param name="AmmunitionCost">For each weapon that was carried, what it cost to refill it.</param>
public sealed record Round(BattleResult Battle, IReadOnlyDictionary<Weapon, long> AmmunitionCost, string[] Bought);
