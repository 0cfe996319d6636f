namespace Parapet.Game.Core;

/// <summary>Where the player stands, as the profile has it now.</summary>
public static class Career
{
    /// <summary>The game level, which each victory raises by one.</summary>
    public static int Level => AntiDataManager.LoadIntData(UserData.UD_GAMELEVEL);

    /// <summary>The chosen stage, counted from 1.</summary>
    public static int Stage => AntiDataManager.LoadIntData(UserData.UD_STAGE);
}
