namespace Parapet.Game.Meta;

/// <summary>The game levels at which the defences and the stages open.</summary>
public sealed class Unlocks
{
    /// <summary>By the defence's title.</summary>
    public required IReadOnlyDictionary<string, int> DefenceLevels { get; init; }

    /// <summary>By the stage's name.</summary>
    public required IReadOnlyDictionary<string, int> StageLevels { get; init; }

    public static Unlocks Read(BalanceEntry file) =>
        new()
        {
            DefenceLevels = Levels(file.Section("defences"), Defence.All.Select(defence => defence.Title)),
            StageLevels = Levels(file.Section("stages"), Stages.Names),
        };

    public static bool IsReached(int gameLevel) => Career.Level >= gameLevel;

    /// <summary>What a lock says when it is clicked.</summary>
    public static string Condition(int gameLevel) => "Unlock condition: stage LV" + gameLevel.Text();

    static Dictionary<string, int> Levels(BalanceEntry section, IEnumerable<string> names) =>
        names.ToDictionary(name => name, name => section.Int(name, 1));
}
