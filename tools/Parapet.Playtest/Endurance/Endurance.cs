namespace Parapet.Playtest;

/// <summary>Lets the random player play one sitting after another, each on a profile of its own.</summary>
public static class Endurance
{
    /// <summary>A game that cannot even be launched would never use up the time.</summary>
    const int MostFaults = 20;

    /// <param name="seed">The first sitting's own, so the seed that a fault names begins with that fault.</param>
    /// <param name="gameTime">Pauses do not count. The last sitting is played to its end.</param>
    /// <param name="launched">Is given the folder of each sitting's profile once its game has started.</param>
    public static Tally Run(int seed, TimeSpan gameTime, Action<string>? launched = null)
    {
        var tally = new Tally();
        var seeds = new Random(seed);
        for (; tally.GameTime < gameTime && tally.Faults.Count < MostFaults; seed = seeds.Next())
            new Sitting(seed, tally, launched).Play();
        return tally;
    }
}
