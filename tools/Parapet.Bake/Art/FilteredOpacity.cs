/*
 * Walks down from the children of each filtered element, multiplies the opacities on the way while
 * removing them, and writes the product onto the leaves.
 */
using System.Xml.Linq;

namespace Parapet.Bake;

/// <summary>The SVG library ignores "opacity" inside a filtered group, so there it is moved onto the paints.</summary>
static class FilteredOpacity
{
    static readonly string[] PaintOpacities = ["fill-opacity", "stroke-opacity"];

    public static void MoveToPaints(XElement root)
    {
        var filtered = root.Descendants().Where(element => element.Text("filter") is not null);
        foreach (var child in filtered.Elements())
            MoveToPaints(child, 1);
    }

    static void MoveToPaints(XElement element, float opacity)
    {
        opacity *= element.Number("opacity") ?? 1;
        element.SetAttributeValue("opacity", null);
        foreach (var child in element.Elements())
            MoveToPaints(child, opacity);

        // A leaf at 0.5 in a group at 0.5 with a fill-opacity of 0.8 ends at 0.2.
        if (!element.HasElements && opacity < 1)
            foreach (var name in PaintOpacities)
                element.SetAttributeValue(name, opacity * Inherited(element, name));
    }

    /// <summary>
    /// Takes the nearest value up the tree, as SVG inherits it, or else 1.
    /// </summary>
    static float Inherited(XElement? element, string name) =>
        element is null ? 1 : element.Number(name) ?? Inherited(element.Parent, name);
}
