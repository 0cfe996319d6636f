/*
 * Holds the achievements twice: as the fields of one object, and as statics that other code, such
 * as GoldManger, reads. Read builds the fields from the sections of a balance entry, and OnCreate
 * copies the references to the statics, so both then name the same objects. Levels and counters
 * are in the profile, so replacing the instances loses no progress.
 */
namespace Parapet.Game.Meta;

/// <summary>Publishes the twelve achievements when its object is created. Until then each has settings of 0.</summary>
public sealed class AchievementDatas : Behaviour
{
    public static GuangGao m_cGuanggao = new();
    public static AchGameLevel m_cAchGameLevel = new();
    /// <summary>
    /// Until OnCreate, fLvMax is 0 in a capped achievement, so IsOpen is false and its check raises
    /// nothing.
    /// </summary>
    public static AchPieces m_cAchPieces = new();
    public static AchKillNum m_cAchKillnum = new();
    public static AchSkillNum m_cAchSkillnum = new();
    /// <summary>
    /// With a threshold of 0, any positive count of gold or diamonds spent earns a level, so
    /// OnCreate must run before the first payment.
    /// </summary>
    public static AchGold m_cAchGold = new();
    public static AchDiamond m_cAchDiamond = new();
    public static AchQuality m_cAchQuality = new();
    public static AchAmmoBuy m_cAchAmmoBuy = new();
    public static AchSign m_cAchSign = new();
    public static AchGetWeapon m_cAchWeapon = new();
    public static AchWallHealt m_cAchWallhealt = new();

    public required GuangGao Guanggao;
    public required AchGameLevel cAchGameLevel;
    public required AchPieces cAchPieces;
    public required AchKillNum cAchKillNum;
    public required AchSkillNum cAchSkillnum;
    public required AchGold cAchGold;
    public required AchDiamond cAchDiamond;
    public required AchQuality cAchQuality;
    public required AchAmmoBuy cAchAmmoBuy;
    public required AchSign cAchSign;
    public required AchGetWeapon cAchWeapon;
    public required AchWallHealt cAchWallhealt;

    /// <summary>
    /// Each read builds a new list, but of the same objects that the fields hold.
    /// </summary>
    public IReadOnlyList<Achievement> All =>
        [
            Guanggao,
            cAchGameLevel,
            cAchPieces,
            cAchKillNum,
            cAchSkillnum,
            cAchGold,
            cAchDiamond,
            cAchQuality,
            cAchAmmoBuy,
            cAchSign,
            cAchWeapon,
            cAchWallhealt,
        ];

    /// <summary>
    /// Only builds the object; users of the statics see these settings once OnCreate has run.
    /// </summary>
    public static AchievementDatas Read(BalanceEntry file) =>
        new()
        {
            Guanggao = GuangGao.Read(file.Section("advertisements")),
            cAchGameLevel = AchGameLevel.Read(file.Section("gameLevel")),
            cAchPieces = AchPieces.Read(file.Section("pieces")),
            cAchKillNum = AchKillNum.Read(file.Section("kills")),
            cAchSkillnum = AchSkillNum.Read(file.Section("skills")),
            cAchGold = AchGold.Read(file.Section("goldSpent")),
            cAchDiamond = AchDiamond.Read(file.Section("diamondsSpent")),
            cAchQuality = AchQuality.Read(file.Section("quality")),
            cAchAmmoBuy = AchAmmoBuy.Read(file.Section("refills")),
            cAchSign = AchSign.Read(file.Section("signIns")),
            cAchWeapon = AchGetWeapon.Read(file.Section("weapons")),
            cAchWallhealt = AchWallHealt.Read(file.Section("flawlessWins")),
        };

    protected override void OnCreate()
    {
        // A further achievement needs its line here as well as in All and Read, or its static
        // would keep the settings of 0.
        m_cGuanggao = Guanggao;
        m_cAchGameLevel = cAchGameLevel;
        m_cAchPieces = cAchPieces;
        m_cAchKillnum = cAchKillNum;
        m_cAchSkillnum = cAchSkillnum;
        m_cAchGold = cAchGold;
        m_cAchDiamond = cAchDiamond;
        m_cAchQuality = cAchQuality;
        m_cAchAmmoBuy = cAchAmmoBuy;
        m_cAchSign = cAchSign;
        m_cAchWeapon = cAchWeapon;
        m_cAchWallhealt = cAchWallhealt;
    }
}
