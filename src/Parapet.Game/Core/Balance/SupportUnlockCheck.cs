using static Parapet.Game.Core.SupportDatasRecord;

namespace Parapet.Game.Core;

/// <summary>Gives each support skill its first level once the game level has reached it.</summary>
public sealed class SupportUnlockCheck : Behaviour
{
    /// <summary>The game level at which each skill unlocks, by its level key.</summary>
    public static readonly IReadOnlyDictionary<string, int> UnlockLevels = new Dictionary<string, int>
    {
        [SD_CANGKULEVEL] = 5,
        [SD_SHOULEILEVEL] = 5,
        [SD_SHANGUANGLEVEL] = 20,
        [SD_RANSHAOLEVEL] = 40,
        [SD_PAOJILEVEL] = 65,
        [SD_NUKLEVEL] = 100,
    };

    protected override void OnStart()
    {
        var nGameLevel = Career.Level;
        foreach (var key in All)
            if (AntiDataManager.LoadIntData(key) <= 0 && nGameLevel >= UnlockLevels[key])
                AntiDataManager.AddIntData(key, 1);
    }
}
