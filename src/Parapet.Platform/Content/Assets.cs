namespace Parapet.Platform;

/// <summary>The baked art, sound and data, by name. They lie in the content folder beside the executable.</summary>
public static class Assets
{
    static readonly Lazy<ContentFolder> Folder = new(() => new(Path.Combine(AppContext.BaseDirectory, "content")));

    public static Font Font => Folder.Value.Font;

    /// <summary>The window's icon: a PNG file with straight alpha.</summary>
    public static string IconPath => Folder.Value.PathOf("icon.png");

    public static IReadOnlyCollection<string> SpriteNames => Folder.Value.Sprites.Names;
    public static IReadOnlyCollection<string> RigNames => Folder.Value.Rigs.Names;
    public static IReadOnlyCollection<string> ClipNames => Folder.Value.Clips.Names;

    public static Sprite Sprite(string name) => Folder.Value.Sprites[name];

    public static Rig Rig(string name) => Folder.Value.Rigs[name];

    public static AudioClip Clip(string name) => Folder.Value.Clips[name];

    /// <summary>The text of a data file, such as "balance/weapons.json".</summary>
    public static string Text(string relativePath) => Folder.Value.Text(relativePath);
}
