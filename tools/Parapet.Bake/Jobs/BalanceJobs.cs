/*
 * Plans one job per balance file, named by its path relative to the assets with forward slashes,
 * which is also its output path.
 */
using System.Text.Json;

namespace Parapet.Bake;

/// <summary>Copies each balance table into the content, once it is known to be well-formed.</summary>
static class BalanceJobs
{
    /// <summary>
    /// The copy is verbatim, so comments and trailing commas allowed here reach the content too.
    /// </summary>
    static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static IEnumerable<Job> Plan(string assets) =>
        from path in SourceFiles.Under(Path.Combine(assets, "balance"), "*.json")
        let name = Path.GetRelativePath(assets, path).Replace('\\', '/')
        select new Job(name, [path], output => SourceException.Blame(path, () => Copy(path, output.Add(name))));

    static void Copy(string from, string to)
    {
        // Parsing comes before writing, so malformed text throws without being written.
        var text = File.ReadAllText(from);
        JsonDocument.Parse(text, Syntax).Dispose();
        File.WriteAllText(to, text);
    }
}
