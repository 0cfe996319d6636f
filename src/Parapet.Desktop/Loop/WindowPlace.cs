using System.Text.Json;
using System.Text.Json.Serialization;

namespace Parapet.Desktop;

/// <summary>
/// Where the window stood and how large it was when it last had a frame, and whether it filled the screen. The
/// place and size are those of the framed window, kept while it is full screen so that leaving it goes back there.
/// </summary>
public sealed record WindowPlace(int X, int Y, int Width, int Height, bool FullScreen)
{
    /// <summary>Its name in the profile folder.</summary>
    public const string FileName = "window.json";

    // Larger than any display made; a size beyond it can only come from a damaged file.
    const int LargestSide = 1 << 15;
    const int LongestFile = 4096;

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    [JsonIgnore]
    public bool IsSensible =>
        Width is >= 1 and <= LargestSide
        && Height is >= 1 and <= LargestSide
        && Math.Abs((long)X) <= LargestSide
        && Math.Abs((long)Y) <= LargestSide;

    /// <summary>What the folder remembers, or null when it has nothing sensible: a damaged file is no reason to stop.</summary>
    public static WindowPlace? Load(string profileFolder)
    {
        try
        {
            var file = new FileInfo(Path.Combine(profileFolder, FileName));
            if (!file.Exists || file.Length > LongestFile)
                return null;
            var place = JsonSerializer.Deserialize<WindowPlace>(File.ReadAllBytes(file.FullName), Json);
            return place is { IsSensible: true } ? place : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Info($"The window's last place could not be read ({error.Message}).");
            return null;
        }
    }

    /// <summary>Writes a whole new file and then puts it in place, so that a crash leaves the old one or the new.</summary>
    public void Save(string profileFolder)
    {
        string path = Path.Combine(profileFolder, FileName);
        string next = path + ".new";
        try
        {
            File.WriteAllBytes(next, JsonSerializer.SerializeToUtf8Bytes(this, Json));
            File.Move(next, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The window's place could not be saved ({error.Message}).");
        }
    }
}
