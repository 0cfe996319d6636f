using System.Diagnostics.CodeAnalysis;

namespace Parapet.Game.Core;

/// <summary>The state of the running battle, open to everyone. Creating its object resets it.</summary>
public sealed class RunDatas : Behaviour
{
    const int LevelsPerBoss = 100;
    const int MostBosses = 6;

    // The course of the battle.
    public static float F_GAMERUNPRG; // The share of the wave's time that is left.
    public static bool B_STARTCREATEENEMY; // The wave's clock is running.
    public static bool B_CREATEENEMYS; // Enemies may be spawned.
    public static bool B_GAMESTART;
    public static bool B_GAMEOVER; // The battle is lost.
    public static bool B_GAMEOVERUIISCREATE; // An end screen has been opened.
    public static bool B_WALLDEAD;
    public static long L_GAMELEVEL;
    public static int N_STAGECHOOSE; // The chosen stage, 1 to 4.

    /// <summary>The chosen stage's entry in a list of one a stage, in order; false for a stage it lacks.</summary>
    public static bool OfChosenStage<T>(IReadOnlyList<T> byStage, [MaybeNullWhen(false)] out T entry)
    {
        var found = N_STAGECHOOSE >= 1 && N_STAGECHOOSE <= byStage.Count;
        entry = found ? byStage[N_STAGECHOOSE - 1] : default;
        return found;
    }

    public static long L_MAXBOSSNUM; // The bosses still to come.
    public static long L_STAGEGETGOLD;
    public static long L_PIECESNUM;
    public static long L_KILLENEMYNUM;
    public static List<Entity> LST_ENEMYS = []; // The roots of the live enemies.
    public static List<float> LST_F_ENEMYHITWALLPOWER = []; // Hits that wait to be taken by the wall.
    public static float F_WALLHEALT; // 1 until a hit reaches the wall itself, then 0.
    public static Entity? OBJ_UI_WALLHITFLASH;

    // The weapon in hand. Chances are percentages and times are seconds; -1 is a property that it lacks.
    public static Entity? OBJ_NOWWEAPON;
    public static Weapon? WEAPON_INHAND; // Whose values these are. After a switch, they lag the model until it is seen.
    public static Entity? OBJ_DANKEEFXPOS; // Where shell casings appear.
    public static float F_WEAPONFIREPOWER;
    public static float F_WEAPONFIRESPEED;
    public static float F_WEAPONDOUBLEPOWERCHANCE;
    public static float F_WEAPONHITBACKCHANCE;
    public static float F_WEAPONHITBACKCHANCETIME;
    public static float F_WEAPONRELOADSPEED;
    public static float F_WEAPONSHOTBREAKCHANCE;
    public static float F_WEAPONSLOWTIME;
    public static float F_WEAPONRANGE;
    public static int N_WEAPONEJECTCOUNT;
    public static int N_WEAPONBULLETNUM;
    public static float F_WEAPONAMMO; // The most ammunition it can hold; -1 is unlimited.
    public static float F_WEAPONNOWAMMO;
    public static bool B_LOADAMMO; // The ammunition label must be refreshed.

    // Slots and clips.
    public static int N_NOWSPWEAPONINDEX; // The selected slot: 0 is the normal weapon, 1 and 2 the special ones.
    public static int F_WEAPONRELOADAMMO; // The shots left in the clip.
    public static int N_SPWEAPONRELOADMAXAMMO; // The size of the clip.
    public static bool B_SPWEAPON1RELOAD;
    public static bool B_SPWEAPON2RELOAD;
    public static int N_SPWEAPON1REALODAMMO; // The clip that slot 1 was left with; -1 until it is first shown.
    public static int N_SPWEAPON2REALODAMMO;

    // Defences: grid (dianwang), spikes (dici), turrets and soldiers (guyongbing). -1 is one that is not built.
    public static int F_DIANWANGPOWER;
    public static float F_DICIPOWER;
    public static int F_TOWERPOWER;
    public static int F_TOWERFIRESPEED;
    public static float F_GUYONGBINGPOWER;
    public static float F_GUYONGBINGFIRESPEED;
    public static long L_GUNTOWERLEVEL; // How many trim pieces the gun turrets show.
    public static long L_ROCKLAUNCHERLEVEL;

    // The warehouse (cangku), and the skills that it pays for: grenade (shoulei), flashbomb (shanguang),
    // combustion bomb (ranshao), bombardment (paoji) and nuclear bomb (hedan).
    public static float F_CANGKUMAX;
    public static float F_CANGKUNOW;
    public static float F_SHOULEIPOWER;
    public static float F_SHOULEIRELOADTIME;
    public static float F_SHOULEINEEDCAPACITY;
    public static float F_SHANGUANGSTOPTIME;
    public static float F_SHANGUANGRELOADTIME;
    public static float F_SHANGUANGNEEDCAPACITY;
    public static float F_RANSHAOTIME;
    public static float F_RANSHAORELOADTIME;
    public static float F_RANSHAOPOWER;
    public static float F_RANSHAONEEDCAPACITY;
    public static float F_PAOJIPOWER;
    public static float F_PAOJIRELOADTIME;
    public static float F_PAOJITIME;
    public static float F_PAOJINEEDCAPACITY;
    public static float F_HEDANPOWER;
    public static float F_HEDANRELOADTIME;
    public static float F_HEDANNEEDCAPACITY;
    public static bool B_ISKILL; // A skill is being aimed.
    public static bool B_ISPAOJI; // A bombardment is running.

    // The lucky draw's lists.
    public static List<string> LST_STR_GAMBLINGTYPE = [];
    public static List<int> LST_N_GAMBLINGNUM = [];
    public static List<string> LST_STR_GAMBLINGTYPE2 = [];
    public static List<int> LST_N_GAMBLINGNUM2 = [];

    // Switches for the whole process.
    public static bool B_ISMUSIC;
    public static bool B_ISSOUND;
    public static bool B_StartNoShowADS = true; // The next scene starts without an interstitial.
    public static bool B_CanShowADSBtn = true; // The reward button may come up.

    /// <summary>Reads the music and sound switches from the profile, where 1 means on.</summary>
    public static void LoadAudioSwitches()
    {
        B_ISMUSIC = AntiDataManager.LoadIntData(UserData.UD_ISMUSIC) == 1;
        B_ISSOUND = AntiDataManager.LoadIntData(UserData.UD_ISSOUND) == 1;
    }

    public static void ResetGamblingLists() =>
        (LST_STR_GAMBLINGTYPE, LST_N_GAMBLINGNUM, LST_STR_GAMBLINGTYPE2, LST_N_GAMBLINGNUM2) = ([], [], [], []);

    protected override void OnCreate()
    {
        LoadAudioSwitches();
        L_GAMELEVEL = Career.Level;
        L_MAXBOSSNUM = Math.Clamp(L_GAMELEVEL / LevelsPerBoss + 1, 1, MostBosses);
        N_STAGECHOOSE = Career.Stage;
        Time.Scale = 1;
        ResetGamblingLists();

        F_GAMERUNPRG = 1;
        B_STARTCREATEENEMY = false;
        B_CREATEENEMYS = false;
        B_GAMESTART = false;
        B_GAMEOVER = false;
        B_GAMEOVERUIISCREATE = false;
        B_WALLDEAD = false;
        L_STAGEGETGOLD = 0;
        L_PIECESNUM = 0;
        L_KILLENEMYNUM = 0;
        LST_ENEMYS = [];
        LST_F_ENEMYHITWALLPOWER = [];
        F_WALLHEALT = 1;

        WEAPON_INHAND = null;
        F_WEAPONFIREPOWER = -1;
        F_WEAPONFIRESPEED = -1;
        F_WEAPONDOUBLEPOWERCHANCE = -1;
        F_WEAPONHITBACKCHANCE = -1;
        F_WEAPONHITBACKCHANCETIME = -1;
        F_WEAPONRELOADSPEED = -1;
        F_WEAPONSHOTBREAKCHANCE = -1;
        F_WEAPONSLOWTIME = -1;
        F_WEAPONRANGE = -1;
        N_WEAPONEJECTCOUNT = -1;
        N_WEAPONBULLETNUM = -1;
        F_WEAPONAMMO = -1;
        F_WEAPONNOWAMMO = -1;
        B_LOADAMMO = false;

        N_NOWSPWEAPONINDEX = 0;
        N_SPWEAPON1REALODAMMO = -1;
        N_SPWEAPON2REALODAMMO = -1;

        F_DIANWANGPOWER = -1;
        F_DICIPOWER = -1;
        F_TOWERPOWER = -1;
        F_TOWERFIRESPEED = -1;
        F_GUYONGBINGPOWER = -1;
        F_GUYONGBINGFIRESPEED = -1;
        L_GUNTOWERLEVEL = -1;
        L_ROCKLAUNCHERLEVEL = -1;

        F_CANGKUMAX = -1;
        F_CANGKUNOW = -1;
        F_SHOULEIPOWER = -1;
        F_SHOULEIRELOADTIME = -1;
        F_SHOULEINEEDCAPACITY = -1;
        F_SHANGUANGSTOPTIME = -1;
        F_SHANGUANGRELOADTIME = -1;
        F_SHANGUANGNEEDCAPACITY = -1;
        F_RANSHAOTIME = -1;
        F_RANSHAORELOADTIME = -1;
        F_RANSHAOPOWER = -1;
        F_RANSHAONEEDCAPACITY = -1;
        F_PAOJIPOWER = -1;
        F_PAOJIRELOADTIME = -1;
        F_PAOJITIME = -1;
        F_PAOJINEEDCAPACITY = -1;
        F_HEDANPOWER = -1;
        F_HEDANRELOADTIME = -1;
        F_HEDANNEEDCAPACITY = -1;
        B_ISKILL = false;
        B_ISPAOJI = false;

        B_StartNoShowADS = true;
        B_CanShowADSBtn = true;
    }
}
