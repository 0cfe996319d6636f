using static Parapet.Game.Core.UserData;

namespace Parapet.Playtest;

/// <summary>The stored profile, to be arranged before a story and read after it.</summary>
public sealed class Profile(PreferenceStore store)
{
    public PreferenceStore Store { get; } = store;

    public long Gold
    {
        get => Store.GetLong(UD_GOLD);
        set => Store.SetLong(UD_GOLD, value);
    }

    public long Diamonds
    {
        get => Store.GetLong(UD_DIAMOND);
        set => Store.SetLong(UD_DIAMOND, value);
    }

    public int Level
    {
        get => this[UD_GAMELEVEL];
        set => this[UD_GAMELEVEL] = value;
    }

    public int Stage
    {
        get => this[UD_STAGE];
        set => this[UD_STAGE] = value;
    }

    /// <summary>The int under a key.</summary>
    public int this[string key]
    {
        get => Store.GetInt(key);
        set => Store.SetInt(key, value);
    }

    /// <summary>Gives the player a weapon, full of ammunition, and puts it into a slot: 0 is the normal one.</summary>
    public void Equip(Weapon weapon, int slot)
    {
        this[UD_HAVE[weapon]] = 1;
        if (weapon.IsSpecial)
            this[WeaponDatasRecord.WD_AMMONOW[weapon]] = this[WeaponDatasRecord.WD_AMMOMAX[weapon]];
        Store.SetString(Loadout[slot], weapon.Id);
    }

    /// <summary>Puts the warehouse and all five skills at one level.</summary>
    public void UnlockSkills(int level = 1)
    {
        foreach (var key in SupportDatasRecord.All)
            this[key] = level;
    }

    public void Hire(int turrets, int soldierGroups) =>
        (this[DefenseDatasRecord.PAOTA_LEVEL], this[DefenseDatasRecord.ZHANSHI_LEVEL]) = (turrets, soldierGroups);
}
