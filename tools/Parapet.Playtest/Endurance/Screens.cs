namespace Parapet.Playtest;

/// <summary>What the random player sees of the UI.</summary>
static class Screens
{
    /// <summary>Every screen and dialog, by the name of its entity.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        "Home",
        "Armory screen",
        "Upgrade dialog",
        "Defence screen",
        "Support screen",
        "Stage screen",
        "Achievements screen",
        "Draw screen",
        "Gift screen",
        "Shop screen",
        "Purchase sheet",
        "Ranks screen",
        "Medals screen",
        "Developer screen",
        "Rewarded spot",
        "Interstitial",
        "Rating prompt",
        "Refill dialog",
        "No network",
        "Quit dialog",
        "HUD",
        "Pause panel",
        "Victory",
        "Defeat",
    ];

    public static IEnumerable<Entity> Showing =>
        UIGetRoot.objUIRoot.Exists() ? UIGetRoot.objUIRoot.Tree().Where(entity => entity.IsActive) : [];

    public static IEnumerable<string> Open => Showing.Select(NameOf).Where(All.Contains);

    /// <summary>Whatever a press would reach, be it a button or not.</summary>
    public static Entity[] Reachable => [.. Showing.Where(HeadlessGame.IsReachable)];

    public static string NameOf(Entity entity) => entity.Name.Replace("(Clone)", "", StringComparison.Ordinal);
}
