namespace Parapet.Game.Core;

/// <summary>The profile's general keys. Their spelling is the stored format; each holds values of one type.</summary>
public static class UserData
{
    // Ints.
    public const string FirstGame = "firstgame";
    public const string UD_GAMELEVEL = "UD_GAMELEVEL";
    public const string UD_STAGE = "UD_STAGE";
    public const string UD_STAGE1LEVEL = "UD_STAGE1LEVEL";
    public const string UD_STAGE2LEVEL = "UD_STAGE2LEVEL";
    public const string UD_STAGE3LEVEL = "UD_STAGE3LEVEL";
    public const string UD_STAGE4LEVEL = "UD_STAGE4LEVEL";
    public const string UD_GIFTINDEX = "UD_GIFTINDEX";
    public const string UD_GIFTISGET = "UD_GIFTISGET";
    public const string UD_SIGNINALLCOUNT = "UD_SIGNINALLCOUNT";
    public const string UD_ALLKILLCOUNT = "UD_ALLKILLCOUNT";
    public const string UD_ALLPIECESCOUNT = "UD_ALLPIECESCOUNT";
    public const string UD_QUATILYUPCOUNT = "UD_QUATILYUPCOUNT";
    public const string UD_HAVEWEAPONNUM = "UD_HAVEWEAPONNUM";
    public const string UD_ACHFIRSTGAME = "UD_ACHFIRSTGAME";
    public const string UD_ISSHOWADS = "UD_ISSHOWADS";

    // Ints in which 1 means on, whatever the texts suggest.
    public const string UD_ISMUSIC = "UD_NOMUSIC";
    public const string UD_ISSOUND = "UD_NOSOUND";

    // Longs.
    public const string UD_GOLD = "UD_GOLD";
    public const string UD_DIAMOND = "UD_DIAMOND";
    public const string UD_ALLGOLD = "UD_ALLGOLD";
    public const string UD_ALLDIAMOND = "UD_ALLDIAMOND";
    public const string UD_ALLGAMETIME = "UD_ALLGAMETIME";
    public const string UD_CONSUMPTIONGOLD = "UD_CONSUMPTIONGOLD";
    public const string UD_CONSUMPTIONDIAMOND = "UD_CONSUMPTIONDIAMOND";

    // Floats.
    public const string UD_SIGNCOUNT = "UD_SIGNCOUNT";
    public const string UD_ALLSKILLCOUNT = "UD_ALLSKILLCOUNT";
    public const string UD_AMMOBUYCOUNT = "UD_AMMOBUYCOUNT";
    public const string UD_NOMINUSWALLBLOOD = "UD_NOMINUSWALLBLOOD";
    public const string UD_NOMINUSWALLBLOODCOUNT = "UD_NOMINUSWALLBLOODCOUNT";
    public const string UD_ACHMANYRIVERSTOCORSS = "UD_ACHMANYRIVERSTOCORSS";

    /// <summary>A float: the level-ups not yet reported. All twelve achievements share it.</summary>
    public const string ACH_PRG_ADS = "ACH_PRG_ADS";

    // Texts.
    public const string UD_EQ_NOMALWEAPON = "UD_EQ_NOMALWEAPON";
    public const string UD_EQ_SPWEAPON1 = "UD_EQ_SPWEAPON1";
    public const string UD_EQ_SPWEAPON2 = "UD_EQ_SPWEAPON2";
    public const string UD_GIFTSAVEDATE = "UD_GIFTSAVEDATE";

    /// <summary>1 when the weapon is owned.</summary>
    public static readonly WeaponTable<string> UD_HAVE = new(weapon => $"UD_HAVE_{weapon.OwnershipWord}");

    /// <summary>The victories on each stage, in stage order.</summary>
    public static readonly IReadOnlyList<string> StageVictories =
    [
        UD_STAGE1LEVEL,
        UD_STAGE2LEVEL,
        UD_STAGE3LEVEL,
        UD_STAGE4LEVEL,
    ];

    /// <summary>The ids of the equipped weapons, by slot.</summary>
    public static readonly IReadOnlyList<string> Loadout = [UD_EQ_NOMALWEAPON, UD_EQ_SPWEAPON1, UD_EQ_SPWEAPON2];
}
