using System.Collections.Concurrent;

namespace Parapet.Bake;

/// <summary>Remembers, from one run to the next, which files were baked under which fingerprint.</summary>
sealed class Ledger
{
    readonly string path;
    readonly ILookup<string, string> earlier;
    readonly ConcurrentDictionary<string, IEnumerable<string>> current = [];

    public Ledger(string path)
    {
        this.path = path;
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        earlier = lines.Select(line => line.Split(' ', 2)).ToLookup(fields => fields[0], fields => fields[^1]);

        // A run that is cut short leaves files half written, and nothing may vouch for those.
        File.Delete(path);
    }

    /// <summary>Every file that this run has kept or baked.</summary>
    public IEnumerable<string> Outputs => current.Values.SelectMany(files => files);

    /// <summary>Keeps the last run's files for this fingerprint, if it has any and they are all still there.</summary>
    public bool TryKeep(string fingerprint)
    {
        if (!earlier.Contains(fingerprint) || !earlier[fingerprint].All(File.Exists))
            return false;

        Record(fingerprint, earlier[fingerprint]);
        return true;
    }

    public void Record(string fingerprint, IEnumerable<string> files) => current[fingerprint] = files;

    public void Save() =>
        File.WriteAllLines(path, current.SelectMany(job => job.Value.Select(file => $"{job.Key} {file}")));
}
