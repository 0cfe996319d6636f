namespace Parapet.Game.Meta;

/// <summary>Something whose level is bought with gold, one at a time, up to a cap.</summary>
/// <param name="id">What the selection holds.</param>
/// <param name="key">Where the profile keeps its level.</param>
public abstract class Upgrade(string id, string key, int cap)
{
    public string Id { get; } = id;
    public string Key { get; } = key;
    public int Cap { get; } = cap;

    /// <summary>What the panel calls it.</summary>
    public required string Name { get; init; }

    public required Func<int> PriceStep { get; init; }

    public int Level => AntiDataManager.LoadIntData(Key);
    public bool IsAtCap => Level >= Cap;

    /// <summary>Of its next level.</summary>
    public long Price => (Level + 1L) * PriceStep();
}
