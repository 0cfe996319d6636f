using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Parapet.Bake;

/// <summary>An SVG source, which can be rendered whole or one part at a time.</summary>
sealed class Drawing
{
    public const float DefaultScale = 2;

    readonly SKRect viewBox;
    readonly int width;
    readonly int height;

    public Drawing(string path)
    {
        Name = SourceFiles.NameOf(path);
        Root = XElement.Load(path);
        Parts = [.. Root.Descendants().Where(element => element.Text("data-pivot") is not null)];

        var box = Root.Numbers("viewBox", 4) ?? throw new InvalidDataException("The drawing has no viewBox.");
        var scale = Root.Number("data-scale") ?? DefaultScale;
        viewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
        width = (int)MathF.Ceiling(viewBox.Width * scale);
        height = (int)MathF.Ceiling(viewBox.Height * scale);
        if (Math.Min(width, height) < 1 || Math.Max(width, height) > AtlasPacker.LargestPicture)
            throw new InvalidDataException(
                $"It comes to {width} x {height} pixels; each side must be from 1 to {AtlasPacker.LargestPicture}."
            );

        // The viewBox fills the pixels exactly, even where its size had to be rounded up.
        Root.SetAttributeValue("width", width);
        Root.SetAttributeValue("height", height);
        Root.SetAttributeValue("preserveAspectRatio", "none");
        FilteredOpacity.MoveToPaints(Root);
    }

    public string Name { get; }
    public XElement Root { get; }

    /// <summary>The groups that move on their own, back to front. Only a rig has any.</summary>
    public IReadOnlyList<XElement> Parts { get; }

    /// <summary>The named points, with y up.</summary>
    public Dictionary<string, float[]> Points()
    {
        var points = new Dictionary<string, float[]>();
        foreach (var element in Root.Elements())
            if (element.Text("data-point") is { } name)
                if (!points.TryAdd(name, [element.Number("cx") ?? 0, -element.Number("cy") ?? 0]))
                    throw new InvalidDataException($"Two points are named \"{name}\".");
        return points;
    }

    public Picture Render() => Render(Root);

    /// <summary>Renders one part alone, with all that it inherits and all that it refers to.</summary>
    public Picture RenderPart(XElement part)
    {
        var alone = new XElement(part);
        foreach (var ancestor in part.Ancestors())
            alone = new XElement(ancestor.Name, ancestor.Attributes(), alone);
        alone.AddFirst(new XElement(Root.Name.Namespace + "defs", Borrowed(part)));
        return Render(alone);
    }

    /// <summary>The elements outside a part that it needs, directly or through one another.</summary>
    IEnumerable<XElement> Borrowed(XElement part)
    {
        var byId = Root.Descendants().ToLookup(element => element.Text("id"));
        var needed = new HashSet<XElement> { part };
        var unread = new Queue<XElement>([.. part.Ancestors(), .. part.DescendantsAndSelf()]);
        while (unread.TryDequeue(out var element))
            foreach (var target in References(element).SelectMany(id => byId[id]).Where(needed.Add))
                target.DescendantsAndSelf().ToList().ForEach(unread.Enqueue);

        return needed.Where(element => element != part && !element.Ancestors().Any(needed.Contains));
    }

    static IEnumerable<string> References(XElement element) =>
        from attribute in element.Attributes()
        where attribute.Name.LocalName == "href" || attribute.Value.Contains("url(", StringComparison.Ordinal)
        from rest in attribute.Value.Split('#').Skip(1)
        select rest.Split(')', '\'', '"')[0];

    Picture Render(XElement root)
    {
        using var svg = new SKSvg();
        var picture =
            svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException("The file is not an SVG drawing.");
        return new(Pixels.Paint(width, height, canvas => canvas.DrawPicture(picture)), viewBox);
    }
}
