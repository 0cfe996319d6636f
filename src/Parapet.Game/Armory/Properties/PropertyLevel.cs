using static Parapet.Game.Core.AntiDataManager;
using static Parapet.Game.Core.DefaultWeaponDatas;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Game.Armory;

/// <summary>How far one property of one weapon is upgraded, what that is worth and what the next level costs.</summary>
public readonly record struct PropertyLevel(Weapon Weapon, WeaponProperty Property)
{
    public int Level => LoadIntData(WD_UPLEVEL[Weapon, Property]);
    public bool IsCapped => Level >= Cap;
    public float Progress => (Level - 1f) / (Cap - 1);
    public int Price => GetNextLevelMoney(LEVELUP_BASEGOLD[Weapon, Property], Level);

    // Achievements raise the maximum ammunition too, so it is stored rather than worked out from the level.
    public int Value => IsAmmo ? Stored : GetNextLevelData(Stored, Step, Level);
    public int NextValue => IsAmmo ? GetNextAmmoData(Stored, Step, 1) : GetNextLevelData(Stored, Step, Level + 1);

    /// <summary>What follows its values in the upgrade dialog.</summary>
    public string Unit =>
        Property is WeaponProperty.Critical or WeaponProperty.Cross
        || (Weapon, Property) is (Weapon.SoundwaveGun, WeaponProperty.Repel)
            ? "%"
            : "";

    bool IsAmmo => Property == WeaponProperty.Ammo;
    int Cap => LEVELMAX[Weapon, Property];
    int Stored => LoadIntData(WD_BASE[Weapon, Property]);
    int Step => IsAmmo ? LEVELUP_AMMOLEVELADDAMMONUM[Weapon] : LEVELUP_ADD[Weapon, Property];

    public static int GetNextLevelData(int DataBase, int nAddData, int nLevel) =>
        DataBase + nAddData * Math.Max(nLevel, 0);

    public static int GetNextAmmoData(int DataBase, int nAddData, int nLevel) =>
        GetNextLevelData(DataBase, nAddData, nLevel);

    public static int GetNextLevelMoney(int MoenyBase, int nLevel) => MoenyBase * (Math.Max(nLevel, 0) + 1);

    public void Raise()
    {
        AddIntData(WD_UPLEVEL[Weapon, Property], 1);
        if (IsAmmo)
            AddIntData(WD_AMMOMAX[Weapon], Step);
    }
}
