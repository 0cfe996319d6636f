/*
 * Finds the baked files under one root and offers them by name. The constructor opens every
 * manifest and fills the catalogs with names, while pictures, rigs, the font and clip lengths are
 * read on first use.
 */
using System.Text.Json;

namespace Parapet.Platform;

/// <summary>A folder of baked content: atlas pages with their manifests, sound files and data files.</summary>
public sealed class ContentFolder
{
    readonly string root;
    readonly Lazy<Font> font;

    public ContentFolder(string root)
    {
        this.root = root;
        // Made a list because it is walked twice, and each walk of the bare query would parse the
        // files again.
        var manifests = FilesIn("art", "*.json").Select(path => Read(path, AtlasManifest.Open)).ToList();
        // The search runs now and only ReadFont waits, so a folder without a font fails in the
        // constructor.
        font = new((manifests.Find(manifest => manifest.HasFont) ?? throw Broken(root)).ReadFont);

        foreach (var manifest in manifests)
            manifest.List(Sprites, Rigs);

        foreach (var path in FilesIn("sound", "*.wav"))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            Clips.Add(name, () => new(name, path, Read(path, file => WavHeader.Read(file).Seconds)));
        }
    }

    public Catalog<Sprite> Sprites { get; } = new("sprite");
    public Catalog<Rig> Rigs { get; } = new("rig");
    public Catalog<AudioClip> Clips { get; } = new("sound");
    public Font Font => font.Value;

    public string PathOf(string relativePath) => Path.Combine(root, relativePath);

    public string Text(string relativePath) => Read(PathOf(relativePath), File.ReadAllText);

    /// <summary>
    /// A missing folder counts as empty.
    /// </summary>
    string[] FilesIn(string folder, string pattern) =>
        Directory.Exists(PathOf(folder)) ? Directory.GetFiles(PathOf(folder), pattern) : [];

    /// <summary>
    /// Names the path in the failures it catches; other exceptions pass unchanged.
    /// </summary>
    static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw Broken(path, e);
        }
    }

    static StartupException Broken(string path, Exception? cause = null) =>
        new($"The game's content at {path} is missing or damaged; please install the game again.", cause);
}
