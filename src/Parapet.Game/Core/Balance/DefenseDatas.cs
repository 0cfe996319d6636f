/*
 * Carries the defence settings from a balance file to the rest of the game in two stages. Read
 * takes six sections of the file, checks each entry's range and fills the instance fields; when
 * the object is created, OnCreate calls InitDefenseData, which copies each field to its static
 * counterpart. The statics hold 0 until then and are shared by the whole process, so the last
 * object to publish wins. A new setting needs an entry in Read, an instance field, a static and a
 * copy in InitDefenseData.
 */
namespace Parapet.Game.Core;

/// <summary>The defences' balance: the scene's settings, published in statics when its object is created.</summary>
public sealed class DefenseDatas : Behaviour
{
    // The wall.
    public static int WALL_HEALT;
    /// <summary>
    /// Read accepts 0 for this gain, while the base health must be at least 1.
    /// </summary>
    public static int WALL_HEALTADDNUM;
    public static int WALL_BASEGOLD;
    public static int WALL_LVUPNEEDGOLD;

    // The power grid.
    public static int DIANWANG_ATTPOWER;
    public static int DIANWANG_ATTPOWERADDNUM;
    public static int DIANWANG_HEALT;
    public static int DIANWANG_HEALTADDNUM;
    public static int DIANWANG_BASEGOLD;
    public static int DIANWANG_LEVELUPNEEDGOLD;

    // The turrets.
    public static int PAOTA_FIREPOWER;
    public static int PAOTA_FIREPOWERADDNUM;
    public static int PAOTA_FIRESPEED;
    /// <summary>
    /// Read limits this step by the base speed, so that the base plus FireSpeedCap steps never
    /// passes Rate.Highest.
    /// </summary>
    public static int PAOTA_FIRESPEEDADDNUM;
    public static int PAOTA_BASEGOLD;
    public static int PAOTA_LEVELUPNEEDGOLD;
    /// <summary>
    /// Power and speed each have a price pair of their own, read from entries apart from the
    /// turret's priceBase and priceStep.
    /// </summary>
    public static int PAOTA_FIREPOWERBASEGOLD;
    public static int PAOTA_LEVELUPFIREPOWERNEEDGOLD;
    public static int PAOTA_FIRESPEEDBASEGOLD;
    public static int PAOTA_LEVELUPFIRESPEEDNEEDGOLD;

    // The deceleration zone.
    public static int LUZHANG_BASEGOLD;
    public static int LUZHANG_LEVELUPNEEDGOLD;

    // The ground spikes.
    public static int DICI_BASEGOLD;
    public static int DICI_LEVELUPNEEDGOLD;

    // The soldiers.
    public static int ZHANSHI_FIREPOWER;
    public static int ZHANSHI_FIREPOWERADDNUM;
    public static int ZHANSHI_FIRESPEED;
    /// <summary>
    /// Limited in the same way as the turrets' step, but against the soldiers' own base speed.
    /// </summary>
    public static int ZHANSHI_FIRESPEEDADDNUM;
    public static int ZHANSHI_BASEGOLD;
    public static int ZHANSHI_LEVELUPNEEDGOLD;
    public static int ZHANSHI_FIREPOWERBASEGOLD;
    public static int ZHANSHI_LEVELUPFIREPOWERNEEDGOLD;
    public static int ZHANSHI_FIRESPEEDBASEGOLD;
    public static int ZHANSHI_LEVELUPFIRESPEEDNEEDGOLD;

    /// <summary>
    /// These fields hold what Read took from the file. Changing one after creation leaves the
    /// statics as they were until InitDefenseData runs again.
    /// </summary>
    public int nWallHealt;
    public int nWallHealtLevelUpAddNum;
    public int nWallBaseGold;
    public int nWallLevelUpNeedGold;

    public int nDianwangAttPower;
    public int nDianwangAttPowerLevelUpAddnum;
    public int nDianwangHealt;
    public int nDianwangHealtLevelUpAddNum;
    public int nDianwangBaseGold;
    public int nDianwangLevelUpNeedGold;

    public int nPaotaFirepower;
    public int nPaotaFirepowerLevelUpAddNum;
    public int nPaotaFirespeed;
    public int nPaotaFirespeedLevelUpAddNum;
    public int nPaotaBaseGold;
    public int nPaotaLevelUpNeedGold;
    public int nPaotaFirepowerBaseGold;
    public int nPaotaFirepowerLevelUpNeedGold;
    public int nPaotaFirespeedBaseGold;
    public int nPaotaFirespeedLevelUpNeedGold;

    public int nLuzhangBaseGold;
    public int nLuzhangSlowLevelUpNeedGold;

    public int nDiciBaseGold;
    public int nDiciLevelUpNeedGold;

    public int nZhanshiFirepower;
    public int nZhanshiFirepowerLevelUpAddNum;
    public int nZhanshiFirespeed;
    public int nZhanshiFirespeedLevelUpAddNum;
    public int nZhanshiBaseGold;
    public int nZhanshiLevelUpNeedGold;
    public int nZhanshiFirepowerBaseGold;
    public int nZhanshiFirepowerLevelUpNeedGold;
    public int nZhanshiFirespeedBaseGold;
    public int nZhanshiFirespeedLevelUpNeedGold;

    /// <summary>
    /// An entry that is missing, of the wrong kind or out of range throws a StartupException, so no
    /// partly filled object is returned. When this runs through BalanceEntry.Read, an entry in the
    /// file that is not asked for here is rejected too, so a setting that is dropped from this
    /// method must also leave the file.
    /// </summary>
    public static DefenseDatas Read(BalanceEntry file)
    {
        var wall = file.Section("wall");
        var grid = file.Section("grid");
        var turret = file.Section("turret");
        var zone = file.Section("zone");
        var spikes = file.Section("spikes");
        var soldier = file.Section("soldier");
        // Prices, their steps, power and health must be at least 1, while the gains and the fire
        // speeds may be 0. StepWithin divides the room left above the base by the number of steps,
        // rounding down: with a limit of 100, a base of 40 and 8 steps, the largest step is 60 / 8
        // = 7, which ends at 96. A base at the limit leaves only a step of 0.
        return new DefenseDatas
        {
            nWallHealt = wall.Int("health", 1),
            nWallHealtLevelUpAddNum = wall.Int("healthStep", 0),
            nWallBaseGold = wall.Int("priceBase", 1),
            nWallLevelUpNeedGold = wall.Int("priceStep", 1),
            nDianwangAttPower = grid.Int("power", 1),
            nDianwangAttPowerLevelUpAddnum = grid.Int("powerStep", 0),
            nDianwangHealt = grid.Int("health", 1),
            nDianwangHealtLevelUpAddNum = grid.Int("healthStep", 0),
            nDianwangBaseGold = grid.Int("priceBase", 1),
            nDianwangLevelUpNeedGold = grid.Int("priceStep", 1),
            nPaotaFirepower = turret.Int("power", 1),
            nPaotaFirepowerLevelUpAddNum = turret.Int("powerStep", 0),
            nPaotaFirespeed = turret.Int("speed", 0, Rate.Highest),
            nPaotaFirespeedLevelUpAddNum = turret.StepWithin(
                "speedStep",
                "speed",
                DefenseDatasRecord.FireSpeedCap,
                Rate.Highest
            ),
            nPaotaBaseGold = turret.Int("priceBase", 1),
            nPaotaLevelUpNeedGold = turret.Int("priceStep", 1),
            nPaotaFirepowerBaseGold = turret.Int("powerPriceBase", 1),
            nPaotaFirepowerLevelUpNeedGold = turret.Int("powerPriceStep", 1),
            nPaotaFirespeedBaseGold = turret.Int("speedPriceBase", 1),
            nPaotaFirespeedLevelUpNeedGold = turret.Int("speedPriceStep", 1),
            nLuzhangBaseGold = zone.Int("priceBase", 1),
            nLuzhangSlowLevelUpNeedGold = zone.Int("priceStep", 1),
            nDiciBaseGold = spikes.Int("priceBase", 1),
            nDiciLevelUpNeedGold = spikes.Int("priceStep", 1),
            nZhanshiFirepower = soldier.Int("power", 1),
            nZhanshiFirepowerLevelUpAddNum = soldier.Int("powerStep", 0),
            nZhanshiFirespeed = soldier.Int("speed", 0, Rate.Highest),
            nZhanshiFirespeedLevelUpAddNum = soldier.StepWithin(
                "speedStep",
                "speed",
                DefenseDatasRecord.FireSpeedCap,
                Rate.Highest
            ),
            nZhanshiBaseGold = soldier.Int("priceBase", 1),
            nZhanshiLevelUpNeedGold = soldier.Int("priceStep", 1),
            nZhanshiFirepowerBaseGold = soldier.Int("powerPriceBase", 1),
            nZhanshiFirepowerLevelUpNeedGold = soldier.Int("powerPriceStep", 1),
            nZhanshiFirespeedBaseGold = soldier.Int("speedPriceBase", 1),
            nZhanshiFirespeedLevelUpNeedGold = soldier.Int("speedPriceStep", 1),
        };
    }

    /// <summary>
    /// Copies without checking, so the ranges hold only for values that came through Read. Fields
    /// that were never filled are published as 0.
    /// </summary>
    public void InitDefenseData()
    {
        WALL_HEALT = nWallHealt;
        WALL_HEALTADDNUM = nWallHealtLevelUpAddNum;
        WALL_BASEGOLD = nWallBaseGold;
        WALL_LVUPNEEDGOLD = nWallLevelUpNeedGold;

        DIANWANG_ATTPOWER = nDianwangAttPower;
        DIANWANG_ATTPOWERADDNUM = nDianwangAttPowerLevelUpAddnum;
        DIANWANG_HEALT = nDianwangHealt;
        DIANWANG_HEALTADDNUM = nDianwangHealtLevelUpAddNum;
        DIANWANG_BASEGOLD = nDianwangBaseGold;
        DIANWANG_LEVELUPNEEDGOLD = nDianwangLevelUpNeedGold;

        PAOTA_FIREPOWER = nPaotaFirepower;
        PAOTA_FIREPOWERADDNUM = nPaotaFirepowerLevelUpAddNum;
        PAOTA_FIRESPEED = nPaotaFirespeed;
        PAOTA_FIRESPEEDADDNUM = nPaotaFirespeedLevelUpAddNum;
        PAOTA_BASEGOLD = nPaotaBaseGold;
        PAOTA_LEVELUPNEEDGOLD = nPaotaLevelUpNeedGold;
        PAOTA_FIREPOWERBASEGOLD = nPaotaFirepowerBaseGold;
        PAOTA_LEVELUPFIREPOWERNEEDGOLD = nPaotaFirepowerLevelUpNeedGold;
        PAOTA_FIRESPEEDBASEGOLD = nPaotaFirespeedBaseGold;
        PAOTA_LEVELUPFIRESPEEDNEEDGOLD = nPaotaFirespeedLevelUpNeedGold;

        // The static's name lacks the "Slow" of its field, but both carry the zone's priceStep.
        LUZHANG_BASEGOLD = nLuzhangBaseGold;
        LUZHANG_LEVELUPNEEDGOLD = nLuzhangSlowLevelUpNeedGold;

        DICI_BASEGOLD = nDiciBaseGold;
        DICI_LEVELUPNEEDGOLD = nDiciLevelUpNeedGold;

        ZHANSHI_FIREPOWER = nZhanshiFirepower;
        ZHANSHI_FIREPOWERADDNUM = nZhanshiFirepowerLevelUpAddNum;
        ZHANSHI_FIRESPEED = nZhanshiFirespeed;
        ZHANSHI_FIRESPEEDADDNUM = nZhanshiFirespeedLevelUpAddNum;
        ZHANSHI_BASEGOLD = nZhanshiBaseGold;
        ZHANSHI_LEVELUPNEEDGOLD = nZhanshiLevelUpNeedGold;
        ZHANSHI_FIREPOWERBASEGOLD = nZhanshiFirepowerBaseGold;
        ZHANSHI_LEVELUPFIREPOWERNEEDGOLD = nZhanshiFirepowerLevelUpNeedGold;
        ZHANSHI_FIRESPEEDBASEGOLD = nZhanshiFirespeedBaseGold;
        ZHANSHI_LEVELUPFIRESPEEDNEEDGOLD = nZhanshiFirespeedLevelUpNeedGold;
    }

    /// <summary>
    /// The fields must be filled before this runs, as Read does in its initializer. The statics do
    /// not depend on the object afterward and keep their values until another one publishes.
    /// </summary>
    protected override void OnCreate() => InitDefenseData();
}
