namespace Parapet.Game.Battle;

/// <summary>The tags by which the things of a battle know each other.</summary>
public static class BattleTag
{
    /// <summary>An enemy's body. It looks for nothing; whatever can hurt or stop it looks for this.</summary>
    public const string Enemy = "enemy";
    public const string Wall = "wall";
    public const string HeroBullet = "herobullet";
    public const string DropBox = "dropbox";

    /// <summary>What is removed when the battle ends.</summary>
    public const string Weapons = "Weapons";
    public const string GunBase = "jizuoBody";

    // Defences. The grid carries its tag only while it stands.
    public const string Grid = "Dianwang";
    public const string Spikes = "DiCi";
    public const string Zone = "Jiansu";

    // The blasts of the skills.
    public const string GrenadeBlast = "SkillShoulei";
    public const string FlashBlast = "SkillShanguang";
    public const string FireBlast = "SkillRanshao";
    public const string ShellBlast = "SKillPaoji";
    public const string NuclearBlast = "SkillHedan";

    // The HUD.
    public const string Warehouse = "SkillCangku";
    public const string SkillReady = "skillCanuse";
    public const string LackWarning = "CangkuEfx";
    public const string ClipDisplay = "WeaponReloadUI";
}
