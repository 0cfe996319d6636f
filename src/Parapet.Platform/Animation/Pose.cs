namespace Parapet.Platform;

/// <summary>
/// How a rig stands: for the whole figure and then for each part, how far each channel is from rest. Kept as
/// differences, clips blend and add by plain weighted sums.
/// </summary>
readonly ref struct Pose(Span<float> values)
{
    const int Channels = (int)Channel.Flash + 1;

    readonly Span<float> values = values;

    public static int LengthFor(Rig rig) => (rig.Parts.Length + 1) * Channels;

    /// <param name="part">An index into the rig's parts, or -1 for the whole figure.</param>
    public float this[int part, Channel channel] => Rest(channel) + values[Index(part, channel)];

    /// <param name="at">From 0 to 1.</param>
    public void Add(RigClip clip, float at, float weight)
    {
        foreach (var track in clip.Tracks)
            values[Index(track.Part, track.Channel)] += (Sample(track.Keys, at) - Rest(track.Channel)) * weight;
    }

    /// <summary>What the pose does to a part: it is scaled and turned about its joint, then moved.</summary>
    public Matrix3x2 Movement(int part, Vector2 joint)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(this[part, Channel.Turn]));
        var (x, y) = (this[part, Channel.ScaleX], this[part, Channel.ScaleY]);
        var movement = new Matrix3x2(cos * x, sin * x, -sin * y, cos * y, 0, 0);
        movement.Translation =
            joint - Vector2.Transform(joint, movement) + new Vector2(this[part, Channel.X], this[part, Channel.Y]);
        return movement;
    }

    static int Index(int part, Channel channel) => (part + 1) * Channels + (int)channel;

    static float Rest(Channel channel) => channel is Channel.ScaleX or Channel.ScaleY or Channel.Alpha ? 1 : 0;

    static float Sample(Key[] keys, float at)
    {
        if (at <= keys[0].At)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (at >= keys[i].At)
                continue;
            var from = keys[i - 1];
            var t = (at - from.At) / (keys[i].At - from.At);
            return float.Lerp(from.Value, keys[i].Value, from.Linear ? t : Ease.InOut.Apply(t));
        }
        return keys[^1].Value;
    }
}
