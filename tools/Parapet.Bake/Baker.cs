using System.Collections.Concurrent;

namespace Parapet.Bake;

/// <summary>What one run of the baker did.</summary>
/// <param name="Baked">The jobs that were out of date and have been done again.</param>
/// <param name="Errors">One line for each fault, in the form that MSBuild shows as an error in a file.</param>
public sealed record BakeReport(int Jobs, IReadOnlyList<string> Baked, IReadOnlyList<string> Errors);

/// <summary>Brings the content folder level with the sources, doing only the work that a change calls for.</summary>
public static class Baker
{
    public static BakeReport Run(string assets, string output)
    {
        var content = Path.GetFullPath(Path.Combine(output, "content"));
        Directory.CreateDirectory(content);
        var ledger = new Ledger(Path.Combine(output, "ledger.txt"));
        var baked = new ConcurrentQueue<string>();
        var errors = new ConcurrentQueue<string>();
        Job[] jobs;

        try
        {
            jobs = [.. ArtJobs.Plan(assets), .. SoundJobs.Plan(assets), .. BalanceJobs.Plan(assets)];
        }
        catch (SourceException fault)
        {
            return new(0, [], [fault.BuildError]);
        }

        Parallel.ForEach(Partitioner.Create(jobs, loadBalance: true), Refresh);
        ledger.Save();
        foreach (var stale in Directory.GetFiles(content, "*", SearchOption.AllDirectories).Except(ledger.Outputs))
            File.Delete(stale);

        return new(jobs.Length, [.. baked.Order()], [.. errors.Distinct().Order()]);

        void Refresh(Job job)
        {
            try
            {
                var fingerprint = job.Fingerprint();
                if (ledger.TryKeep(fingerprint))
                    return;

                var files = new JobOutput(content);
                job.Bake(files);
                ledger.Record(fingerprint, files.Paths);
                baked.Enqueue(job.Name);
            }
            catch (Exception e) when (SourceException.Within(e) is [_, ..] faults)
            {
                foreach (var fault in faults)
                    errors.Enqueue(fault.BuildError);
            }
        }
    }
}
