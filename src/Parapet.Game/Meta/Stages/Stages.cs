namespace Parapet.Game.Meta;

/// <summary>The four stages, which are numbered from 1.</summary>
public static class Stages
{
    public static IReadOnlyList<string> Names { get; } = ["City", "Factory", "Cemetery", "Jungle"];
}
