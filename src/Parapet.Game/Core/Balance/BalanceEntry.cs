using System.Text.Json;

namespace Parapet.Game.Core;

/// <summary>
/// A section of a balance file. Whatever is missing, unknown or out of range stops the start, with the file and the
/// entry named.
/// </summary>
public sealed class BalanceEntry
{
    /// <summary>Keeps every product of a setting and a level well within an int.</summary>
    const int Largest = 1_000_000;

    static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    readonly string file;
    readonly string path;
    readonly JsonElement element;
    readonly HashSet<string> asked = [];
    readonly Dictionary<string, BalanceEntry> sections = [];

    BalanceEntry(string file, string path, JsonElement element) =>
        (this.file, this.path, this.element) = (file, path, element);

    /// <summary>The names of its entries, for a section whose names are data.</summary>
    public IEnumerable<string> Names => element.EnumerateObject().Select(entry => entry.Name);

    public static T Read<T>(string file, string text, Func<BalanceEntry, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(text, Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("It must hold one object.");
            var root = new BalanceEntry(file, "", document.RootElement);
            var settings = read(root);
            root.RejectUnknown();
            return settings;
        }
        catch (JsonException failure)
        {
            throw new StartupException($"The balance file {file} cannot be read: {failure.Message}", failure);
        }
    }

    public BalanceEntry Section(string name) =>
        sections.TryGetValue(name, out var section)
            ? section
            : sections[name] = new BalanceEntry(file, $"{path}{name}.", Take(name, JsonValueKind.Object, "a section"));

    public int Int(string name, int min, int max = Largest) =>
        Take(name, JsonValueKind.Number, "a number").TryGetInt32(out var value) && value >= min && value <= max
            ? value
            : throw Fault(name, $"must be a whole number from {min.Text()} to {max.Text()}");

    public float Float(string name, float min, float max = Largest) =>
        Take(name, JsonValueKind.Number, "a number").TryGetSingle(out var value) && value >= min && value <= max
            ? value
            : throw Fault(name, $"must be from {min.Text()} to {max.Text()}");

    /// <summary>A step that, added so many times to another entry, does not carry it past a limit.</summary>
    public int StepWithin(string name, string baseName, int steps, int limit) =>
        Int(name, 0, (limit - Int(baseName, 0, limit)) / steps);

    /// <summary>A step that, taken so many times off another entry, leaves at least a twentieth.</summary>
    public float StepAboveZero(string name, string baseName, int steps) =>
        Float(name, 0, (Float(baseName, 0) - 0.05f) / steps);

    /// <summary>The failure to throw for an entry that breaks a rule of its own.</summary>
    public StartupException Fault(string name, string problem) =>
        new($"In the balance file {file}, \"{path}{name}\" {problem}.");

    JsonElement Take(string name, JsonValueKind kind, string what)
    {
        asked.Add(name);
        if (!element.TryGetProperty(name, out var value))
            throw Fault(name, "is missing");
        return value.ValueKind == kind ? value : throw Fault(name, $"must be {what}");
    }

    void RejectUnknown()
    {
        if (Names.FirstOrDefault(name => !asked.Contains(name)) is { } unknown)
            throw Fault(unknown, "is not a known setting");
        foreach (var section in sections.Values)
            section.RejectUnknown();
    }
}
