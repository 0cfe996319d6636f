using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Meta;

/// <summary>Special weapons bought. Each is a level, and gives pieces of a random weapon.</summary>
public sealed class AchGetWeapon()
    : CappedAchievement("AchGetWeapon", "wuqisc", "Weapons collection", GooglePlayManager.PostWeaponACH)
{
    public int fAddPieces;

    public int fAchGetWeaponLV => (int)Level;

    public override float Level
    {
        get => LoadIntData(LevelKey);
        protected set => SaveIntData(LevelKey, (int)value);
    }

    public static AchGetWeapon Read(BalanceEntry entry) =>
        new() { fAddPieces = entry.Int("pieces", 0), fLvMax = entry.Int("lastLevel", 1) };

    public override bool IsDue => IsOpen && LoadIntData(UserData.UD_HAVEWEAPONNUM) >= 1;

    public override void CheckLevelAddLV()
    {
        if (!IsDue)
            return;
        // The count is read before every pass, and cleared once after them all.
        for (var passes = 0; passes < LoadIntData(UserData.UD_HAVEWEAPONNUM); passes++)
        {
            LevelUp();
            AddIntData(WeaponDatasRecord.WD_HAVEQUALITYPIECES[Rng.Pick(Weapons.All)], fAddPieces);
        }
        SaveIntData(UserData.UD_HAVEWEAPONNUM, 0);
    }
}
