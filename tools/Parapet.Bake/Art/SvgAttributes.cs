/*
 * Reads attributes as text or as a fixed count of finite numbers, giving null when the attribute
 * is absent and throwing when it is malformed.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Parapet.Bake;

/// <summary>Reads the attributes of a drawing's elements.</summary>
static class SvgAttributes
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static float? Number(this XElement element, string name) => element.Numbers(name, 1)?[0];

    public static float[]? Numbers(this XElement element, string name, int count)
    {
        if (element.Text(name) is not { } text)
            return null;

        // Spaces and commas both separate, and runs of them count once: "3, 4" gives two numbers.
        var numbers = Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Parse);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new InvalidDataException($"{name}=\"{text}\" must hold {count} number(s).");
    }

    /// <summary>
    /// An unreadable word becomes NaN, which the finiteness check in Numbers then rejects.
    /// </summary>
    static float Parse(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN;
}
