namespace Parapet.Bake;

/// <summary>One job for each sound recipe. Files whose names begin with "_" are shared by all the recipes.</summary>
static class SoundJobs
{
    public static IEnumerable<Job> Plan(string assets)
    {
        var folder = Path.Combine(assets, "sound");
        var shared = SourceFiles.Under(folder, "_*");
        foreach (var (name, recipe) in SourceFiles.ByName(SourceFiles.Under(folder, "*.json").Except(shared)))
            yield return new(
                $"sound/{name}",
                [recipe, .. shared],
                output => SourceException.Blame(recipe, () => SoundBaker.Bake(recipe, output.Add($"sound/{name}.wav")))
            );
    }
}
