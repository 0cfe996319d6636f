/*
 * Reads every motion file in the constructor, so a fault in one surfaces before any clip is handed
 * out. Read follows "extends" recursively and merges the parent's clips under the file's own;
 * ClipsOf then only looks up the finished arrays.
 */
using System.Text.Json;

namespace Parapet.Bake;

/// <summary>Every motion file, read and checked, each with the clips that it inherits.</summary>
sealed class MotionLibrary
{
    readonly Dictionary<string, MotionClip[]> motions = [];
    readonly Dictionary<string, string> files;

    public MotionLibrary(Dictionary<string, string> files)
    {
        this.files = files;
        foreach (var name in files.Keys)
            motions[name] = Read(name, []);
    }

    public MotionClip[] ClipsOf(string name) => motions.GetValueOrDefault(name) ?? throw Unknown(name);

    MotionClip[] Read(string name, string[] heirs)
    {
        // The heirs are the names already on this chain: if a extends b and b extends a, the third
        // call gets [a, b] and stops here.
        if (heirs.Contains(name))
            throw new InvalidDataException($"The motion \"{name}\" extends itself.");

        var path = files.GetValueOrDefault(name) ?? throw Unknown(name);
        return SourceException.Blame<MotionClip[]>(
            path,
            () =>
            {
                using var document = JsonDocument.Parse(File.ReadAllText(path));
                var root = document.RootElement;
                var own = root.Members("clips").Select(MotionClip.Read);
                var inherited = root.TryGetProperty("extends", out var parent)
                    ? Read(parent.ToString(), [.. heirs, name])
                    : [];
                // UnionBy keeps the first clip of a name, so own clips override inherited ones.
                // The spread runs these lazy queries before the document is disposed.
                return [.. own.UnionBy(inherited, clip => clip.Name)];
            }
        );
    }

    static InvalidDataException Unknown(string name) => new($"There is no motion named \"{name}\".");
}
