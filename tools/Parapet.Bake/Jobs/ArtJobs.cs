/*
 * Plans the art jobs from the folder layout: drawings are grouped into atlases by their path, and
 * each job lists the sources whose change must bake it again. Plan is an iterator, so its faults
 * appear only when the caller enumerates it.
 */
namespace Parapet.Bake;

/// <summary>One job for each atlas, one for the window's icon and one for the typeface's licence.</summary>
static class ArtJobs
{
    const string GlyphAtlas = "ui";
    const string Backdrops = "backdrops";
    const string Icon = "app-icon";

    public static IEnumerable<Job> Plan(string assets)
    {
        var folder = Path.Combine(assets, "art");
        var drawings = SourceFiles.ByName(SourceFiles.Under(folder, "*.svg"));
        var motionFiles = SourceFiles.Under(Path.Combine(folder, "motions"), "*.json");
        // Parsed once, when the first atlas bakes, and shared by the atlas jobs; a run in which
        // none is out of date never reads the motions here.
        var motions = new Lazy<MotionLibrary>(() => new(SourceFiles.ByName(motionFiles)));
        var atlases = drawings
            .Where(drawing => drawing.Key != Icon)
            .ToLookup(drawing => AtlasOf(folder, drawing.Value), drawing => drawing.Value);

        // The union plans the glyph atlas even without drawings, as a missing key in the lookup
        // gives an empty group. Each atlas lists all motion files, so changing one rebakes them
        // all.
        foreach (var name in atlases.Select(atlas => atlas.Key).Union([GlyphAtlas]))
            yield return new(
                $"art/{name}",
                [.. atlases[name], .. motionFiles, Typeface.PackagePath],
                output => AtlasBaker.Bake(name, [.. atlases[name]], motions.Value, name == GlyphAtlas, output)
            );

        if (drawings.TryGetValue(Icon, out var icon))
            yield return new(
                "icon",
                [icon],
                output => SourceException.Blame(icon, () => BakeIcon(icon, output.Add("icon.png")))
            );

        yield return new(
            "licence",
            [Typeface.PackagePath],
            output => File.WriteAllText(output.Add("typeface-licence.txt"), Typeface.Licence())
        );
    }

    /// <summary>
    /// The first case must precede the general one: "backdrops/cave/far.svg" gives
    /// "backdrops-cave", while "ui/button.svg" gives "ui".
    /// </summary>
    static string AtlasOf(string folder, string path) =>
        Path.GetRelativePath(folder, path).Split(Path.DirectorySeparatorChar) switch
        {
            [Backdrops, var backdrop, _, ..] => $"{Backdrops}-{backdrop}",
            [var atlas, _, ..] => atlas,
            _ => throw new SourceException(path, "A drawing must lie in the folder of an atlas."),
        };

    static void BakeIcon(string source, string path) => new Drawing(source).Render().Pixels.SaveStraight(path);
}
