/*
 * Names the profile keys under which support skill levels are stored, and the highest level of
 * each skill. The key texts are part of the saved format, so changing one would cut existing
 * profiles off from that level.
 */
namespace Parapet.Game.Core;

/// <summary>The keys of the support skills' levels (ints, in which 0 means locked), and their last levels.</summary>
public static class SupportDatasRecord
{
    public const string SD_CANGKULEVEL = "SD_CANGKULEVEL";
    public const string SD_SHOULEILEVEL = "SD_SHOULEILEVEL";
    public const string SD_SHANGUANGLEVEL = "SD_SHANGUANGLEVEL";
    public const string SD_RANSHAOLEVEL = "SD_RANSHAOLEVEL";
    public const string SD_PAOJILEVEL = "SD_PAOJILEVEL";
    public const string SD_NUKLEVEL = "SD_NUKLEVEL";

    /// <summary>
    /// AntiDataManager checks no range, so code that raises a level must compare it with the cap
    /// before saving.
    /// </summary>
    public const int WarehouseCap = 100;
    public const int GrenadeCap = 90;
    public const int FlashbombCap = 80;
    public const int CombustionBombCap = 70;
    public const int BombardmentCap = 60;
    public const int NuclearBombCap = 50;

    /// <summary>
    /// FirstRunProfile sets the keys listed here to 0, so a new skill's key must be added by hand.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        SD_CANGKULEVEL,
        SD_SHOULEILEVEL,
        SD_SHANGUANGLEVEL,
        SD_RANSHAOLEVEL,
        SD_PAOJILEVEL,
        SD_NUKLEVEL,
    ];
}
