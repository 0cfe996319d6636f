namespace Parapet.Bake;

/// <summary>Finds source files. A file's name without its extension is the name of its asset.</summary>
static class SourceFiles
{
    /// <summary>The matching files at any depth, in an order that is the same on every machine.</summary>
    public static string[] Under(string folder, string pattern) =>
        Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];

    public static string NameOf(string path) => Path.GetFileNameWithoutExtension(path);

    public static Dictionary<string, string> ByName(IEnumerable<string> paths)
    {
        var named = new Dictionary<string, string>();
        foreach (var path in paths)
            if (!named.TryAdd(NameOf(path), path))
                throw new SourceException(path, $"The name \"{NameOf(path)}\" is taken by {named[NameOf(path)]}.");
        return named;
    }
}
