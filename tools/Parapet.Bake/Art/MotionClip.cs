using System.Text.Json;

namespace Parapet.Bake;

/// <summary>A clip in the game's axes, whose tracks still know their parts by name.</summary>
sealed record MotionClip(string Name, float Seconds, bool Loops, MotionClip.Track[] Tracks, MarkEntry[] Marks)
{
    public const string WholeFigure = "root";

    // A drawing has y down and turns clockwise; the game has both the other way.
    static readonly Dictionary<string, (string Name, float Sign)> Channels = new()
    {
        ["turn"] = ("Turn", -1),
        ["x"] = ("X", 1),
        ["y"] = ("Y", -1),
        ["sx"] = ("ScaleX", 1),
        ["sy"] = ("ScaleY", 1),
        ["alpha"] = ("Alpha", 1),
        ["flash"] = ("Flash", 1),
    };

    public static MotionClip Read(JsonProperty clip)
    {
        if (!clip.Value.TryGetProperty("seconds", out var seconds) || seconds.GetSingle() <= 0)
            throw new InvalidDataException($"The clip \"{clip.Name}\" needs \"seconds\" above 0.");

        return new(
            clip.Name,
            seconds.GetSingle(),
            clip.Value.TryGetProperty("loop", out var loop) && loop.GetBoolean(),
            [.. clip.Value.Members("tracks").Select(ReadTrack)],
            [
                .. clip
                    .Value.Members("marks")
                    .Select(mark => new MarkEntry(mark.Name, mark.Value.GetSingle()))
                    .OrderBy(mark => mark.At),
            ]
        );
    }

    /// <summary>The clip for a rig with these parts. Tracks of parts that it lacks are left out.</summary>
    public ClipEntry FittedTo(List<string> parts)
    {
        // The whole figure is in no list of parts, so it gets the -1 that the game knows it by.
        var tracks =
            from track in Tracks
            where track.Part == WholeFigure || parts.Contains(track.Part)
            select new TrackEntry(parts.IndexOf(track.Part), track.Channel, track.Keys);
        return new(Name, Seconds, Loops, [.. tracks], Marks);
    }

    static Track ReadTrack(JsonProperty track)
    {
        if (track.Name.Split('.') is not [var part, var word] || !Channels.TryGetValue(word, out var channel))
            throw new InvalidDataException(
                $"The track \"{track.Name}\" must name a part, a dot and one of: {string.Join(", ", Channels.Keys)}."
            );

        KeyEntry[] keys = [.. track.Value.EnumerateArray().Select(ReadKey)];
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.At > pair.Second.At))
            throw new InvalidDataException($"The track \"{track.Name}\" needs keys, in order of time.");
        return new(part, channel.Name, keys);

        KeyEntry ReadKey(JsonElement key)
        {
            var linear = key.GetArrayLength() == 3 && key[2].ValueEquals("linear");
            return linear || key.GetArrayLength() == 2
                ? new(key[0].GetSingle(), channel.Sign * key[1].GetSingle(), linear)
                : throw new InvalidDataException(
                    $"The key {key} is neither [time, value] nor [time, value, \"linear\"]."
                );
        }
    }

    public sealed record Track(string Part, string Channel, KeyEntry[] Keys);
}
