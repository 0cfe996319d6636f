/*
 * Looks for motions and instruments that nothing refers to, by subtracting the names found in the
 * source text from the names defined. NamesAfter collects the references with a regular
 * expression, and whatever Except leaves over fails the test.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Parapet.Tests;

/// <summary>Motions and instruments leave no name in what is baked, so their use is checked in the sources.</summary>
public sealed class SourceUseTests
{
    /// <summary>
    /// The build stores the path of the sources in the assembly's metadata; Single throws if the
    /// entry is missing or doubled.
    /// </summary>
    static readonly string Sources = typeof(SourceUseTests)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "Assets")
        .Value!;

    [Fact]
    public void Every_motion_moves_a_drawing_or_is_extended()
    {
        var motions = FilesUnder("art/motions").Select(Path.GetFileNameWithoutExtension);
        Assert.Empty(motions.Except(NamesAfter("data-motion=|\"extends\":", "art")));
    }

    [Fact]
    public void Every_instrument_is_played()
    {
        var bank = File.ReadAllText(Path.Combine(Sources, "sound/_instruments.json"));
        var instruments = JsonNode
            .Parse(bank, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!
            .AsObject();
        Assert.Empty(instruments.Select(instrument => instrument.Key).Except(NamesAfter("\"instrument\":", "sound")));
    }

    static string[] FilesUnder(string folder) =>
        Directory.GetFiles(Path.Combine(Sources, folder), "*", SearchOption.AllDirectories);

    /// <summary>
    /// The pattern may hold alternatives, so it is wrapped in a group that captures nothing and
    /// group 1 stays the quoted name: data-motion="imp" gives imp.
    /// </summary>
    static IEnumerable<string> NamesAfter(string pattern, string folder) =>
        FilesUnder(folder)
            .SelectMany(path => Regex.Matches(File.ReadAllText(path), $"(?:{pattern}) *\"([^\"]+)\""))
            .Select(match => match.Groups[1].Value);
}
