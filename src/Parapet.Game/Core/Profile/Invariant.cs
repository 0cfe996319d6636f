using System.Globalization;

namespace Parapet.Game.Core;

/// <summary>Numbers and dates as they are shown and stored: the same in every locale.</summary>
public static class Invariant
{
    const string DateFormat = "yyyy-MM-dd";

    public static string Text(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Text(this long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most seven significant digits, and no trailing zeros.</summary>
    public static string Text(this float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>A share of 1 as a percentage, with its sign.</summary>
    public static string Percent(this float share) => (100 * share).Text() + "%";

    public static string Text(this DateOnly date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out long number) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    public static bool TryParseDate(string text, out DateOnly date) =>
        DateOnly.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
