namespace Parapet.Platform;

/// <summary>A moving part of a cut-out figure.</summary>
/// <param name="Parent">The index of the part that carries this one, or -1.</param>
/// <param name="Pivot">Its joint at rest, in canvas units from the figure's origin with y up.</param>
/// <param name="Sprite">Its picture, with bounds around the joint.</param>
/// <param name="Additive">The part is light, not paint.</param>
public sealed record RigPart(string Name, int Parent, Vector2 Pivot, Sprite Sprite, bool Additive);

/// <summary>A cut-out figure and the clips that move it.</summary>
/// <param name="Parts">Back to front.</param>
/// <param name="Bounds">What the parts cover at rest, in canvas units from the origin with y up.</param>
/// <param name="Stride">The canvas units of ground that one cycle of its walk covers; 0 if it has no feet.</param>
public sealed record Rig(
    string Name,
    RigPart[] Parts,
    Rect Bounds,
    float Stride,
    IReadOnlyDictionary<string, Vector2> Points,
    IReadOnlyDictionary<string, RigClip> Clips
);

/// <summary>What a track moves. Turns are degrees anticlockwise; offsets are canvas units with y up.</summary>
public enum Channel
{
    Turn,
    X,
    Y,
    ScaleX,
    ScaleY,
    Alpha,
    Flash,
}

/// <summary>A value at a moment of a clip (0 to 1). The way to the next key is eased unless it is linear.</summary>
public readonly record struct Key(float At, float Value, bool Linear);

/// <param name="Part">An index into the rig's parts, or -1 for the whole figure.</param>
public sealed record Track(int Part, Channel Channel, Key[] Keys);

/// <summary>A named moment of a clip (0 to 1), which the animator raises as an event.</summary>
public readonly record struct Mark(string Name, float At);

/// <summary>One movement of a rig, such as its walk.</summary>
public sealed record RigClip(string Name, float Seconds, bool Loops, Track[] Tracks, Mark[] Marks);
