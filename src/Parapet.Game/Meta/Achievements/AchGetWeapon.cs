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

    public override void CheckLevelAddLV()
    {
        var bought = LoadIntData(UserData.UD_HAVEWEAPONNUM);
        if (!IsOpen || !TakeInt(UserData.UD_HAVEWEAPONNUM, 1))
            return;
        for (var i = 0; i < bought; i++)
        {
            LevelUp();
            AddIntData(WeaponDatasRecord.WD_HAVEQUALITYPIECES[Rng.Pick(Weapons.All)], fAddPieces);
        }
    }
}
