using System.Globalization;

namespace Parapet.Playtest;

/// <summary>Prints raw measurements as they come, and at the end the figures that have goals.</summary>
sealed class Report
{
    readonly OrderedDictionary<string, string> figures = [];

    public Report(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            figures[name] = "not measured";
    }

    public static void Note(FormattableString line) => Console.WriteLine(line.ToString(CultureInfo.InvariantCulture));

    public void Set(string name, double value, int decimals) =>
        figures[name] = value.ToString($"F{decimals}", CultureInfo.InvariantCulture);

    public void Print()
    {
        Console.WriteLine();
        foreach (var (name, value) in figures)
            Console.WriteLine($"{name}: {value}");
    }
}
