using Parapet.Game.Meta;

namespace Parapet.Game.Core;

/// <summary>The weapons' balance. Creating its object writes a new player's profile and publishes the tables.</summary>
public sealed class DefaultWeaponDatas(WeaponTable<WeaponSettings> settings) : Behaviour
{
    /// <summary>What a property gains with each level.</summary>
    public static PairTable<int> LEVELUP_ADD = new((_, _) => 0);

    /// <summary>The base of the price of a level.</summary>
    public static PairTable<int> LEVELUP_BASEGOLD = LEVELUP_ADD;

    public static PairTable<int> LEVELMAX = LEVELUP_ADD;

    /// <summary>The maximum ammunition gained with each level of Ammo.</summary>
    public static WeaponTable<int> LEVELUP_AMMOLEVELADDAMMONUM = new(_ => 0);

    /// <summary>The price of the first star.</summary>
    public static WeaponTable<int> LEVELUP_STARTSBASEGOLD = LEVELUP_AMMOLEVELADDAMMONUM;

    /// <summary>The pieces that a quality step costs, after the achievement's discount.</summary>
    public static WeaponTable<int> LEVELUP_QUALITYPIECES = LEVELUP_AMMOLEVELADDAMMONUM;

    /// <summary>The price of a full refill.</summary>
    public static WeaponTable<int> BUJI_BUYAMMOGOLD = LEVELUP_AMMOLEVELADDAMMONUM;

    public void FirstGameInitWeaponDatas()
    {
        if (!FirstRunProfile.IsWritten)
        {
            FirstRunProfile.Write(settings);
            RunDatas.N_STAGECHOOSE = 1;
        }
        RunDatas.LoadAudioSwitches();
    }

    public void SetWeaponLevelupNeedDatas()
    {
        var discount = (int)(AchievementDatas.m_cAchPieces.fAchPieceslLV * AchievementDatas.m_cAchPieces.fMinusPieces);
        LEVELUP_ADD = new((weapon, property) => settings[weapon].Properties[property].Step);
        LEVELUP_BASEGOLD = new((weapon, property) => settings[weapon].Properties[property].Price);
        LEVELMAX = new((weapon, property) => settings[weapon].Properties[property].Cap);
        LEVELUP_AMMOLEVELADDAMMONUM = new(weapon => weapon.IsSpecial ? LEVELUP_ADD[weapon, WeaponProperty.Ammo] : 0);
        LEVELUP_STARTSBASEGOLD = new(weapon => settings[weapon].StarPrice);
        LEVELUP_QUALITYPIECES = new(weapon => settings[weapon].QualityPieces - discount);
        BUJI_BUYAMMOGOLD = new(weapon => settings[weapon].RefillPrice);
    }

    protected override void OnCreate()
    {
        FirstGameInitWeaponDatas();
        SetWeaponLevelupNeedDatas();
    }
}
