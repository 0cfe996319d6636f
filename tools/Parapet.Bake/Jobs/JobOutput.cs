namespace Parapet.Bake;

/// <summary>The files that one job writes into the content folder.</summary>
sealed class JobOutput(string content)
{
    readonly List<string> paths = [];

    public IReadOnlyList<string> Paths => paths;

    /// <summary>Claims a file for the job, and gives the full path to write it to.</summary>
    public string Add(string relativePath)
    {
        var path = Path.GetFullPath(Path.Combine(content, relativePath));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        paths.Add(path);
        return path;
    }
}
