/*
 * Turns one drawing into a rig entry. Bake first collects the part ids, because their order gives
 * the indices by which parents and clip tracks refer to parts. BakePart then renders and trims
 * each part about its pivot, and RequireNoLoop checks the finished parent links before the clips
 * are fitted.
 */
using System.Xml.Linq;

namespace Parapet.Bake;

/// <summary>Cuts a drawing into its parts, and fits the clips of its motion file to them.</summary>
static class RigBaker
{
    const int NoPart = -1;

    public static RigEntry Bake(Drawing drawing, MotionLibrary motions)
    {
        var names = new List<string>();
        foreach (var name in drawing.Parts.Select(part => part.Text("id")))
        {
            // The name "root" is refused because clip tracks use it for the whole figure, which
            // has no index among the parts.
            if (name is null or MotionClip.WholeFigure || names.Contains(name))
                throw new InvalidDataException($"Each part needs an id of its own, and \"{name}\" is not one.");
            names.Add(name);
        }

        // All names are known by now, so a part may name a parent that comes later in the drawing.
        PartEntry[] parts = [.. drawing.Parts.Select(part => BakePart(drawing, part, names))];
        foreach (var part in parts)
            RequireNoLoop(part, parts);

        var clips = drawing.Root.Text("data-motion") is { } motion ? motions.ClipsOf(motion) : [];
        return new(
            drawing.Name,
            parts,
            drawing.Root.Number("data-stride") ?? 0,
            drawing.Points(),
            [.. clips.Select(clip => clip.FittedTo(names))]
        );
    }

    static PartEntry BakePart(Drawing drawing, XElement part, List<string> names)
    {
        var name = part.Text("id")!;
        var parent = part.Text("data-parent");
        if (parent is not null && !names.Contains(parent))
            throw new InvalidDataException($"The part \"{name}\" has the unknown parent \"{parent}\".");
        if (part.Ancestors().Any(drawing.Parts.Contains))
            throw new InvalidDataException($"The part \"{name}\" lies inside another part.");

        // The pivot is in the drawing's axes, y down, as Trimmed expects; the entry stores it with
        // y up, so "10 20" becomes [10, -20].
        var pivot = part.Numbers("data-pivot", 2)!;
        return new(
            name,
            parent is null ? NoPart : names.IndexOf(parent),
            [pivot[0], -pivot[1]],
            drawing.RenderPart(part).Trimmed(new(pivot[0], pivot[1]))
                ?? throw new InvalidDataException($"The part \"{name}\" draws nothing inside the viewBox."),
            part.Text("data-blend") == "add"
        );
    }

    static void RequireNoLoop(PartEntry part, PartEntry[] parts)
    {
        // A chain without a loop has fewer ancestors than there are parts. Two parts that are each
        // other's parent reach depth 3, above 2, and throw.
        var depth = 0;
        for (var above = part.Parent; above != NoPart; above = parts[above].Parent)
            if (++depth > parts.Length)
                throw new InvalidDataException($"The parents of the part \"{part.Name}\" form a loop.");
    }
}
