/*
 * Collects the figures of an endurance run as it plays, and prints them as lines of name and
 * value. Watchdog reports each step through NoteStep, which keeps the two clocks and finds where
 * battles start and end. RandomPlayer, WayHome and Sitting report moves, screens, ways home,
 * faults and stored profiles. Print lists the faults first and then the figures, among them a
 * fingerprint over the stored entries and the texts.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Parapet.Playtest;

/// <summary>What an endurance run has done, seen and found.</summary>
public sealed class Tally
{
    readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    readonly HashSet<string> screens = [];
    readonly HashSet<string> screensLeft = [];
    /// <summary>
    /// Counts only the steps in which time was running, so a pause adds nothing to GameTime though
    /// it does add to Steps.
    /// </summary>
    long runningSteps;
    int mostEntities;
    bool fighting;

    public List<string> Faults { get; } = [];

    /// <summary>Every text that was on the screen after a move.</summary>
    public SortedSet<string> Texts { get; } = new(StringComparer.Ordinal);

    /// <summary>The entries of the profile that each sitting left.</summary>
    public List<string> Stored { get; } = [];

    /// <summary>
    /// The cast makes this a double product; a float could not tell single steps apart above
    /// 16,777,216.
    /// </summary>
    public TimeSpan GameTime => TimeSpan.FromSeconds(runningSteps * (double)Time.Step);

    internal long Steps { get; private set; }

    /// <summary>How often something has happened.</summary>
    public int this[string name] => counts.GetValueOrDefault(name);

    public void Print(TextWriter output)
    {
        foreach (var fault in Faults)
            output.WriteLine(fault);
        (string Name, object Value)[] figures =
        [
            ("game_hours", Math.Round(GameTime.TotalHours, 2)),
            .. counts.Select(count => (count.Key, count.Value)),
            ("most_entities", mostEntities),
            ("screens_reached", screens.Count),
            ("screens_missed", Missing(screens)),
            ("screens_never_walked_home_from", Missing(screensLeft)),
            ("fingerprint", Fingerprint()),
            ("faults", Faults.Count),
        ];
        foreach (var (name, value) in figures)
            output.WriteLine(Figure(name, value));
    }

    internal void Count(string name) => counts[name] = this[name] + 1;

    internal void NoteEntities(int entities) => mostEntities = Math.Max(mostEntities, entities);

    internal void NoteStep()
    {
        Steps++;
        if (Time.Scale > 0)
            runningSteps++;
        // The old state is kept before it is overwritten, because a battle is counted only at the
        // step where the two differ.
        var fought = fighting;
        fighting = Battlefield.IsFighting;
        if (fighting && !fought)
            Count($"battles_on_stage_{RunDatas.N_STAGECHOOSE.Text()}");
        else if (fought && !fighting)
            Count(Ending);
    }

    internal void NoteScreen()
    {
        screens.UnionWith(Screens.Open);
        // Entities without a label give null, which OfType drops.
        Texts.UnionWith(Screens.Showing.Select(entity => entity.Find<Label>()?.Text).OfType<string>());
    }

    internal void NoteWayOut()
    {
        Count("ways_home");
        screensLeft.UnionWith(Screens.Open);
    }

    /// <summary>
    /// Sorted within one profile but appended after those before it, so the order of the sittings
    /// counts in the fingerprint.
    /// </summary>
    internal void NoteProfile(Profile profile) =>
        Stored.AddRange(
            profile.Store.Entries.Select(entry => Figure(entry.Key, entry.Value)).Order(StringComparer.Ordinal)
        );

    /// <summary>
    /// Read at the first step after the fighting, when the scene tells how it ended: still in Play
    /// it was won or lost by the wall, in Loading it was left, and anywhere else it was quit.
    /// </summary>
    static string Ending =>
        Scene.Name switch
        {
            SceneChangeGlobe.Play => RunDatas.B_WALLDEAD ? "ended_in_defeat" : "ended_in_victory",
            SceneChangeGlobe.Loading => "ended_by_leaving",
            _ => "ended_by_quitting",
        };

    static string Figure(string name, object value) => string.Create(CultureInfo.InvariantCulture, $"{name}: {value}");

    static string Missing(HashSet<string> seen) => string.Join(", ", Screens.All.Except(seen).DefaultIfEmpty("none"));

    /// <summary>Two runs that stored and showed the same have the same one.</summary>
    string Fingerprint() =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', Stored.Concat(Texts)))))[..16];
}
