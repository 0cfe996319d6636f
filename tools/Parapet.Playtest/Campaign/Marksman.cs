namespace Parapet.Playtest;

/// <summary>How well the scripted player sees and points in battle.</summary>
/// <param name="GlancesBehind">How many glances late it sees the field.</param>
/// <param name="Unsteadiness">How far it may be off, in world units: an enemy is about one and a half high.</param>
/// <param name="Swiftness">The share of the remaining way that its hand covers in one glance.</param>
/// <param name="Looks">It looks at all; one that does not holds the trigger at the middle of the field and does nothing else.</param>
public sealed record Marksman(string Name, int GlancesBehind, float Unsteadiness, float Swiftness, bool Looks = true)
{
    /// <summary>Sees the field as it is and points exactly.</summary>
    public static Marksman Perfect { get; } = new("perfect", 0, 0, 1);

    /// <summary>A quarter of a second late and a little off.</summary>
    public static Marksman Steady { get; } = new("steady", 5, 0.45f, 0.45f);

    /// <summary>A second late and up to two units off.</summary>
    public static Marksman Sloppy { get; } = new("sloppy", 20, 2, 0.45f);

    public static Marksman None { get; } = new("none", 0, 0, 1, Looks: false);

    public static IReadOnlyList<Marksman> All { get; } = [Perfect, Steady, Sloppy, None];

    /// <summary>Halfway between the wall and the edge of the screen, among the middle lanes.</summary>
    public static Vector2 MiddleOfField { get; } = new(2.2f, -0.5f);
}
