using Parapet.Game.Meta;
using static Parapet.Game.Core.Weapon;

namespace Parapet.Game.Battle;

/// <summary>Which weapon pieces the boxes of each stage hold.</summary>
public static class PieceDrops
{
    const int WeaponsPerStage = 5;

    static readonly (Weapon Weapon, int Pieces)[][] ByStage =
    [
        [(Crossbow, 5), (Pistol, 5), (MachineGun, 5), (SniperRifle, 1), (Gattling, 1)],
        [(Crossbow, 1), (Pistol, 1), (MachineGun, 1), (SoundwaveGun, 1), (Shotgun, 1)],
        [(Crossbow, 1), (Pistol, 1), (MachineGun, 1), (RocketLauncher, 1), (ColdGun, 1)],
        [(Crossbow, 1), (Pistol, 1), (MachineGun, 1), (LaserGun, 1), (SawbladeGun, 1)],
    ];

    /// <summary>What a box of pieces can hold on a stage.</summary>
    public static IReadOnlyList<(Weapon Weapon, int Pieces)> On(int stage) => ByStage[stage - 1];

    /// <summary>Gives the player the pieces of one box, and tells whose they are. An unknown stage has none.</summary>
    public static Weapon? Give()
    {
        var index = Rng.Int(0, WeaponsPerStage);
        RunDatas.L_PIECESNUM++;
        if (!RunDatas.OfChosenStage(ByStage, out var drops))
            return null;
        var (weapon, pieces) = drops[index];
        AntiDataManager.AddIntData(WeaponDatasRecord.WD_HAVEQUALITYPIECES[weapon], pieces);
        var achievement = AchievementDatas.m_cAchPieces;
        if (achievement.IsOpen)
        {
            AntiDataManager.AddIntData(UserData.UD_ALLPIECESCOUNT, pieces);
            achievement.CheckLevelAddLV();
        }
        return weapon;
    }
}
