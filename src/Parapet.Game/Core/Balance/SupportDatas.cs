/*
 * Carries the balance of the warehouse and the five bombs from a balance file to plain statics
 * that any code can read without holding an instance. Read turns the file's sections into an
 * object with its instance fields filled; that alone publishes nothing. When the object is created
 * in a scene, OnCreate runs InitSupportData, which copies each instance field to its static twin.
 * Until then the statics hold zero, so code that reads them must run later. The statics are shared
 * by the whole process, so the instance that published last decides the values.
 */
namespace Parapet.Game.Core;

/// <summary>The skills' balance: the scene's settings, published in statics when its object is created.</summary>
public sealed class SupportDatas : Behaviour
{
    // The warehouse.
    public static int CANGKU_BASECAPACITY;
    public static int CANGKU_LVUPADDCAPACITY;
    /// <summary>
    /// Filled from the key "priceStep", like the other LVUPNEEDGOLD fields below, so the file
    /// treats it as a step of the price and not as a whole price.
    /// </summary>
    public static int CANGKU_LVUPNEEDGOLD;

    // The grenade.
    public static int SHOULEI_POWER;
    public static int SHOULEI_LVUPADDPOWER;
    public static int SHOULEI_RANGE;
    public static int SHOULEI_LVUPADDRANGE;
    public static float SHOULEI_RELOADTIME;
    public static float SHOULEI_LVUPADDRELOADTIME;
    /// <summary>
    /// Comes from the key "energy": what one use costs, not how much the skill can hold, despite
    /// the word capacity in its name.
    /// </summary>
    public static int SHOULEI_FIRENEEDCAPACITY;
    public static int SHOULEI_LVUPNEEDGOLD;

    // The flashbomb.
    public static int SHANGUANG_RANGE;
    public static int SHANGUANG_LVUPADDRANGE;
    /// <summary>
    /// Comes from the key "seconds", as the FIRETIME fields of the combustion bomb and the
    /// bombardment do. The flashbomb has no power setting, only a range and this duration.
    /// </summary>
    public static float SHANGUANG_VERTIGOTIME;
    public static float SHANGUANG_LVUPADDVERTIGOTIME;
    public static float SHANGUANG_RELOADTIME;
    public static float SHANGUANG_LVUPADDRELOADTIME;
    public static int SHANGUANG_FIRENEEDCAPACITY;
    public static int SHANGUANG_LVUPNEEDGOLD;

    // The combustion bomb.
    public static int RANSHAO_POWER;
    public static int RANSHAO_LVUPADDPOWER;
    public static int RANSHAO_RANGE;
    public static int RANSHAO_LVUPADDRANGE;
    public static float RANSHAO_FIRETIME;
    public static float RANSHAO_LVUPADDFIRETIME;
    public static float RANSHAO_RELOADTIME;
    public static float RANSHAO_LVUPADDRELOADTIME;
    public static int RANSHAO_FIRENEEDCAPACITY;
    public static int RANSHAO_LVUPNEEDGOLD;

    // The bombardment.
    public static int PAOJI_POWER;
    public static int PAOJI_LVUPADDPOWER;
    /// <summary>
    /// The bombardment has a duration but no range setting, the reverse of the grenade, so the
    /// skills' groups can't be handled as if they had the same shape.
    /// </summary>
    public static float PAOJI_FIRETIME;
    public static float PAOJI_LVUPADDFIRETIME;
    public static float PAOJI_RELOADTIME;
    public static float PAOJI_LVUPADDRELOADTIME;
    public static int PAOJI_FIRENEEDCAPACITY;
    public static int PAOJI_LVUPNEEDGOLD;

    // The nuclear bomb.
    public static int HEDAN_POWER;
    /// <summary>
    /// The nuclear bomb has neither a range nor a duration: power, cooldown, energy and price are
    /// all that is configured for it.
    /// </summary>
    public static int HEDAN_LVUPADDPOWER;
    public static float HEDAN_RELOADTIME;
    public static float HEDAN_LVUPADDRELOADTIME;
    public static int HEDAN_FIRENEEDCAPACITY;
    public static int HEDAN_LVUPNEEDGOLD;

    /// <summary>
    /// From here on come the instance twins of the statics above. They are only the source of the
    /// copy: changing one after creation has no effect on the statics until InitSupportData runs
    /// again.
    /// </summary>
    public int nCangkuBaseCapacity;
    public int nCangkuLvUpAddCAPACITY;
    public int nCangkuLevelUpNeedGold;

    public int nShouleiPower;
    public int nShouleiLvUpAddPower;
    public int nShouleiRange;
    public int nShouleiLvUpAddRange;
    public float nShouleiReloadTime;
    public float nShouleiLvUpAddReloadTime;
    public int nShouleiFireNeedCapacity;
    public int nShouleiLvUpNeedGold;

    public int nShanguangRange;
    public int nShanguangLvUpAddRange;
    public float nShanguangVertigoTime;
    public float nShanguangLvUpAddVertigoTime;
    public float nShanguangReloadTime;
    /// <summary>
    /// Spelled with a small t in "Reloadtime", as for the combustion bomb and the bombardment,
    /// while the grenade and the nuclear bomb have "ReloadTime". A case-sensitive search for one
    /// spelling misses the others.
    /// </summary>
    public float nShanguangLvUpAddReloadtime;
    public int nShanguangFireNeedCapacity;
    public int nShanguangLvUpNeedGold;

    public int nRanshaoPower;
    public int nRanshaoLvUpAddPower;
    public int nRanshaoRange;
    public int nRanshaoLvUpAddRange;
    public float nRanshaoFireTime;
    public float nRanshaoLvUpAddFireTime;
    public float nRanshaoReloadTime;
    public float nRanshaoLvUpAddReloadtime;
    public int nRanshaoFireNeedCapacity;
    public int nRanshaoLvUpNeedGold;

    public int nPaojiPower;
    public int nPaojiLvUpAddPower;
    public float nPaojiFireTime;
    public float nPaojiLvUpAddFireTime;
    public float nPaojiReloadTime;
    public float nPaojiLvUpAddReloadtime;
    public int nPaojiFireNeedCapacity;
    public int nPaojiLvUpNeedGold;

    public int nHedanPower;
    public int nHedanLvUpAddPower;
    public float nHedanReloadTime;
    public float nHedanLvUpAddReloadTime;
    public int nHedanFireNeedCapacity;
    public int nHedanLvUpNeedGold;

    /// <summary>
    /// Builds the object from the file without touching the statics, so a caller can read settings
    /// while the published ones stay in force. They take effect once the object is created in a
    /// scene or InitSupportData is called.
    /// </summary>
    public static SupportDatas Read(BalanceEntry file)
    {
        // The same keys, such as "power", "cooldown" and "priceStep", recur in several sections,
        // so the section variable alone decides which skill a value belongs to. Mixing up two of
        // them would still compile.
        var warehouse = file.Section("warehouse");
        var grenade = file.Section("grenade");
        var flashbomb = file.Section("flashbomb");
        var combustionBomb = file.Section("combustionBomb");
        var bombardment = file.Section("bombardment");
        var nuclearBomb = file.Section("nuclearBomb");
        // Base amounts, energy and prices pass 1 as the second argument, base times pass 0.1 and
        // plain steps pass 0. Cooldown steps differ: StepAboveZero also gets the key of the base
        // cooldown and the skill's own cap from SupportDatasRecord, so each skill must name its
        // own cap. A field left out of this initializer would silently stay zero.
        return new SupportDatas
        {
            nCangkuBaseCapacity = warehouse.Int("capacity", 1),
            nCangkuLvUpAddCAPACITY = warehouse.Int("capacityStep", 0),
            nCangkuLevelUpNeedGold = warehouse.Int("priceStep", 1),
            nShouleiPower = grenade.Int("power", 1),
            nShouleiLvUpAddPower = grenade.Int("powerStep", 0),
            nShouleiRange = grenade.Int("range", 1),
            nShouleiLvUpAddRange = grenade.Int("rangeStep", 0),
            nShouleiReloadTime = grenade.Float("cooldown", 0.1f),
            nShouleiLvUpAddReloadTime = grenade.StepAboveZero(
                "cooldownStep",
                "cooldown",
                SupportDatasRecord.GrenadeCap
            ),
            nShouleiFireNeedCapacity = grenade.Int("energy", 1),
            nShouleiLvUpNeedGold = grenade.Int("priceStep", 1),
            nShanguangRange = flashbomb.Int("range", 1),
            nShanguangLvUpAddRange = flashbomb.Int("rangeStep", 0),
            nShanguangVertigoTime = flashbomb.Float("seconds", 0.1f),
            nShanguangLvUpAddVertigoTime = flashbomb.Float("secondsStep", 0),
            nShanguangReloadTime = flashbomb.Float("cooldown", 0.1f),
            nShanguangLvUpAddReloadtime = flashbomb.StepAboveZero(
                "cooldownStep",
                "cooldown",
                SupportDatasRecord.FlashbombCap
            ),
            nShanguangFireNeedCapacity = flashbomb.Int("energy", 1),
            nShanguangLvUpNeedGold = flashbomb.Int("priceStep", 1),
            nRanshaoPower = combustionBomb.Int("power", 1),
            nRanshaoLvUpAddPower = combustionBomb.Int("powerStep", 0),
            nRanshaoRange = combustionBomb.Int("range", 1),
            nRanshaoLvUpAddRange = combustionBomb.Int("rangeStep", 0),
            nRanshaoFireTime = combustionBomb.Float("seconds", 0.1f),
            nRanshaoLvUpAddFireTime = combustionBomb.Float("secondsStep", 0),
            nRanshaoReloadTime = combustionBomb.Float("cooldown", 0.1f),
            nRanshaoLvUpAddReloadtime = combustionBomb.StepAboveZero(
                "cooldownStep",
                "cooldown",
                SupportDatasRecord.CombustionBombCap
            ),
            nRanshaoFireNeedCapacity = combustionBomb.Int("energy", 1),
            nRanshaoLvUpNeedGold = combustionBomb.Int("priceStep", 1),
            nPaojiPower = bombardment.Int("power", 1),
            nPaojiLvUpAddPower = bombardment.Int("powerStep", 0),
            nPaojiFireTime = bombardment.Float("seconds", 0.1f),
            nPaojiLvUpAddFireTime = bombardment.Float("secondsStep", 0),
            nPaojiReloadTime = bombardment.Float("cooldown", 0.1f),
            nPaojiLvUpAddReloadtime = bombardment.StepAboveZero(
                "cooldownStep",
                "cooldown",
                SupportDatasRecord.BombardmentCap
            ),
            nPaojiFireNeedCapacity = bombardment.Int("energy", 1),
            nPaojiLvUpNeedGold = bombardment.Int("priceStep", 1),
            nHedanPower = nuclearBomb.Int("power", 1),
            nHedanLvUpAddPower = nuclearBomb.Int("powerStep", 0),
            nHedanReloadTime = nuclearBomb.Float("cooldown", 0.1f),
            nHedanLvUpAddReloadTime = nuclearBomb.StepAboveZero(
                "cooldownStep",
                "cooldown",
                SupportDatasRecord.NuclearBombCap
            ),
            nHedanFireNeedCapacity = nuclearBomb.Int("energy", 1),
            nHedanLvUpNeedGold = nuclearBomb.Int("priceStep", 1),
        };
    }

    /// <summary>
    /// Copies field by field, and no assignment reads a static, so the order is free and a repeated
    /// call gives the same result. A new setting needs four edits: the static, the instance field,
    /// its line in Read and its line here. For example, if one instance publishes a grenade power
    /// of 10 and a second then publishes 20, SHOULEI_POWER is 20 for everyone.
    /// </summary>
    public void InitSupportData()
    {
        CANGKU_BASECAPACITY = nCangkuBaseCapacity;
        CANGKU_LVUPADDCAPACITY = nCangkuLvUpAddCAPACITY;
        CANGKU_LVUPNEEDGOLD = nCangkuLevelUpNeedGold;

        SHOULEI_POWER = nShouleiPower;
        SHOULEI_LVUPADDPOWER = nShouleiLvUpAddPower;
        SHOULEI_RANGE = nShouleiRange;
        SHOULEI_LVUPADDRANGE = nShouleiLvUpAddRange;
        // Times are copied as they were read, in the same unit; no level is applied here. The
        // statics hold the base and the step apart, and combining them with a level is left to the
        // reader.
        SHOULEI_RELOADTIME = nShouleiReloadTime;
        SHOULEI_LVUPADDRELOADTIME = nShouleiLvUpAddReloadTime;
        SHOULEI_FIRENEEDCAPACITY = nShouleiFireNeedCapacity;
        SHOULEI_LVUPNEEDGOLD = nShouleiLvUpNeedGold;

        SHANGUANG_RANGE = nShanguangRange;
        SHANGUANG_LVUPADDRANGE = nShanguangLvUpAddRange;
        SHANGUANG_VERTIGOTIME = nShanguangVertigoTime;
        SHANGUANG_LVUPADDVERTIGOTIME = nShanguangLvUpAddVertigoTime;
        SHANGUANG_RELOADTIME = nShanguangReloadTime;
        SHANGUANG_LVUPADDRELOADTIME = nShanguangLvUpAddReloadtime;
        SHANGUANG_FIRENEEDCAPACITY = nShanguangFireNeedCapacity;
        SHANGUANG_LVUPNEEDGOLD = nShanguangLvUpNeedGold;

        RANSHAO_POWER = nRanshaoPower;
        RANSHAO_LVUPADDPOWER = nRanshaoLvUpAddPower;
        RANSHAO_RANGE = nRanshaoRange;
        RANSHAO_LVUPADDRANGE = nRanshaoLvUpAddRange;
        RANSHAO_FIRETIME = nRanshaoFireTime;
        RANSHAO_LVUPADDFIRETIME = nRanshaoLvUpAddFireTime;
        RANSHAO_RELOADTIME = nRanshaoReloadTime;
        RANSHAO_LVUPADDRELOADTIME = nRanshaoLvUpAddReloadtime;
        RANSHAO_FIRENEEDCAPACITY = nRanshaoFireNeedCapacity;
        RANSHAO_LVUPNEEDGOLD = nRanshaoLvUpNeedGold;

        PAOJI_POWER = nPaojiPower;
        PAOJI_LVUPADDPOWER = nPaojiLvUpAddPower;
        PAOJI_FIRETIME = nPaojiFireTime;
        PAOJI_LVUPADDFIRETIME = nPaojiLvUpAddFireTime;
        PAOJI_RELOADTIME = nPaojiReloadTime;
        PAOJI_LVUPADDRELOADTIME = nPaojiLvUpAddReloadtime;
        PAOJI_FIRENEEDCAPACITY = nPaojiFireNeedCapacity;
        PAOJI_LVUPNEEDGOLD = nPaojiLvUpNeedGold;

        // The last group follows the same pattern; a static without a line in this method would
        // keep zero, or the value of an earlier assignment, with no error.
        HEDAN_POWER = nHedanPower;
        HEDAN_LVUPADDPOWER = nHedanLvUpAddPower;
        HEDAN_RELOADTIME = nHedanReloadTime;
        HEDAN_LVUPADDRELOADTIME = nHedanLvUpAddReloadTime;
        HEDAN_FIRENEEDCAPACITY = nHedanFireNeedCapacity;
        HEDAN_LVUPNEEDGOLD = nHedanLvUpNeedGold;
    }

    /// <summary>
    /// Publishing happens in OnCreate rather than in a constructor because Read sets the fields in
    /// an object initializer, which runs after the constructor: a copy made there would publish
    /// only zeros.
    /// </summary>
    protected override void OnCreate() => InitSupportData();
}
