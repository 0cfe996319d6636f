using System.Globalization;

namespace Parapet.Game.Core;

/// <summary>Numbers and dates as they are shown and stored: the same in every locale.</summary>
public static class Invariant
{
    const string DateFormat = "yyyy-MM-dd";

    // The texts of numbers shown lately, each in the slot that its characters hash to. A bar that is hit and mended, or
    // a magazine that is emptied and filled, shows the same few numbers over and over, many times a second.
    static readonly string?[] Recent = new string?[256];

    // What fits on the stack beside the digits.
    const int LongestCaption = 64;

    public static string Text(this int number) => Text((long)number);

    public static string Text(this long number)
    {
        Span<char> digits = stackalloc char[20];
        return number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture)
            ? Recalled(digits[..length])
            : number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>At most seven significant digits, and no trailing zeros.</summary>
    public static string Text(this float number) => Text(number, "");

    /// <summary>The number as <see cref="Text(float)"/> writes it, after a caption such as "Ammo ".</summary>
    public static string Text(this float number, string caption)
    {
        if (caption.Length > LongestCaption)
            return caption + number.Text();
        // Seven digits, a point, a sign and an exponent of up to three with its own sign.
        Span<char> text = stackalloc char[caption.Length + 16];
        caption.CopyTo(text);
        return number.TryFormat(text[caption.Length..], out var length, "G7", CultureInfo.InvariantCulture)
            ? Recalled(text[..(caption.Length + length)])
            : caption + number.ToString("G7", CultureInfo.InvariantCulture);
    }

    /// <summary>A share of 1 as a percentage, with its sign.</summary>
    public static string Percent(this float share) => (100 * share).Text() + "%";

    public static string Text(this DateOnly date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out long number) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    public static bool TryParseDate(string text, out DateOnly date) =>
        DateOnly.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    /// <summary>The string of these characters: the one made last time if its slot still holds it, or a new one.</summary>
    static string Recalled(ReadOnlySpan<char> characters)
    {
        ref var slot = ref Recent[(uint)string.GetHashCode(characters) % Recent.Length];
        // Read once: another thread may fill the slot meanwhile, and then this one is made anew.
        var text = slot;
        if (text == null || !characters.SequenceEqual(text))
            slot = text = new string(characters);
        return text;
    }
}
