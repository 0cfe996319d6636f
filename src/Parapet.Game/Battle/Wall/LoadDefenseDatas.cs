/*
 * Turns saved upgrade levels into the power and fire speed that RunDatas holds for the battle,
 * each a base plus level times step. It runs at start, and again whenever LoadDefenseData is
 * called.
 */
using static Parapet.Game.Core.DefenseDatas;
using static Parapet.Game.Core.DefenseDatasRecord;

namespace Parapet.Game.Battle;

/// <summary>Works out the battle's values of the grid, the turrets (paota) and the soldiers (zhanshi).</summary>
public sealed class LoadDefenseDatas : Behaviour
{
    public void LoadDefenseData()
    {
        // A grid or turret below level 1 is left with this -1.
        RunDatas.F_DIANWANGPOWER = RunDatas.F_TOWERPOWER = -1;
        if (LevelOf(DIANWANG_LEVEL) >= 1)
            RunDatas.F_DIANWANGPOWER = DIANWANG_ATTPOWER + LevelOf(DIANWANG_LEVEL) * DIANWANG_ATTPOWERADDNUM;
        if (LevelOf(PAOTA_LEVEL) >= 1)
        {
            // The turret's own level only opens this branch; power and speed grow with levels of
            // their own.
            RunDatas.F_TOWERPOWER = PAOTA_FIREPOWER + LevelOf(PAOTA_FIREPOWERLEVEL) * PAOTA_FIREPOWERADDNUM;
            RunDatas.F_TOWERFIRESPEED = PAOTA_FIRESPEED + LevelOf(PAOTA_FIRESPEEDLEVEL) * PAOTA_FIRESPEEDADDNUM;
        }
        if (LevelOf(ZHANSHI_LEVEL) >= 1)
        {
            RunDatas.F_GUYONGBINGPOWER = ZHANSHI_FIREPOWER + LevelOf(ZHANSHI_FIREPOWERLEVEL) * ZHANSHI_FIREPOWERADDNUM;
            RunDatas.F_GUYONGBINGFIRESPEED =
                ZHANSHI_FIRESPEED + LevelOf(ZHANSHI_FIRESPEEDLEVEL) * ZHANSHI_FIRESPEEDADDNUM;
        }
    }

    protected override void OnStart() => LoadDefenseData();

    /// <summary>
    /// A negative stored level counts as 0, so it adds nothing to a base.
    /// </summary>
    static int LevelOf(string key) => Math.Max(AntiDataManager.LoadIntData(key), 0);
}
