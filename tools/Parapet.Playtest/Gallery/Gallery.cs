/*
 * Runs one chapter, or all of them, against a single album and reports the outcome to the console.
 * The chapters share that album, so the picture count, the listed faults and the exit code cover
 * the whole run.
 */
namespace Parapet.Playtest;

/// <summary>Pictures of everything that the game can show, taken through its real scenes.</summary>
public static class Gallery
{
    public static IReadOnlyDictionary<string, Action<Album>> Chapters { get; } =
        new Dictionary<string, Action<Album>>
        {
            ["home"] = HomeChapter.Write,
            ["field"] = FieldChapter.Write,
            ["skills"] = SkillsChapter.Write,
            ["cast"] = CastChapter.Write,
            ["weapons"] = WeaponsChapter.Write,
            ["armory"] = ArmoryChapter.Write,
            ["upgrades"] = UpgradesChapter.Write,
            ["shell"] = ShellChapter.Write,
            ["rewards"] = RewardsChapter.Write,
        };

    public static int Run(DirectoryInfo directory, string? onlyChapter)
    {
        directory.Create();
        var album = new Album(directory.FullName);
        // Without a chosen chapter each name is compared with itself and therefore runs; otherwise
        // the name must match exactly, including case.
        foreach (var (name, write) in Chapters)
            if (name == (onlyChapter ?? name))
                write(album);
        album.Faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"pictures: {album.Pictures}");
        Console.WriteLine($"layout_faults: {album.Faults.Count}");
        // Any fault makes the exit code 1, so a calling script can tell without reading the
        // output.
        return album.Faults.Count == 0 ? 0 : 1;
    }
}
