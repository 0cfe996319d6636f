namespace Parapet.Playtest;

/// <summary>
/// Some minutes with one profile in a folder of its own: rounds of random play, with restarts through the disk and days
/// between them.
/// </summary>
sealed class Sitting(int seed, Tally tally, Action<string>? launched)
{
    static readonly TimeSpan Length = TimeSpan.FromMinutes(6);

    const int LongestRoundSteps = 60 * 60;

    readonly Random dice = new(seed);

    /// <summary>Plays to its end, or to its first fault.</summary>
    public void Play()
    {
        var late = !dice.OneIn(3);
        tally.Count(late ? "late_profiles" : "fresh_profiles");
        RandomPlayer? player = null;
        try
        {
            using var folder = new ScratchFolder();
            using var game = HeadlessGame.Launch(
                late ? profile => LateProfile.Arrange(profile, dice) : null,
                Launch() with
                {
                    ProfileDirectory = folder.Path,
                }
            );
            game.Reopened += CheckNothingChanged;
            launched?.Invoke(folder.Path);
            player = new RandomPlayer(game, dice, tally);
            var wayHome = new WayHome(game, tally);
            Watchdog.Watch(game, tally);
            for (var end = tally.GameTime + Length; tally.GameTime < end; )
                PlayRound(game, player, wayHome);
            wayHome.Walk();
            wayHome.CheckForLeftovers();
            tally.NoteProfile(game.Profile);
        }
        catch (Exception fault)
        {
            tally.Faults.Add($"Seed {seed.Text()}, after {player?.LastMoves ?? "the launch"}: {fault.Message}");
        }
    }

    void PlayRound(HeadlessGame game, RandomPlayer player, WayHome wayHome)
    {
        player.Roam(dice.Next(LongestRoundSteps));
        if (!dice.OneIn(4))
            player.FightToTheEnd(handsOff: dice.OneIn(5));
        player.Roam(dice.MostlySmall(LongestRoundSteps / 10));

        // Now and then the clock is even set back.
        if (dice.OneIn(4))
            game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(dice.Next(-24, 96)));
        if (dice.OneIn(2) && !game.World.QuitRequested)
            wayHome.Walk();
        if (dice.OneIn(6) || game.World.QuitRequested)
            Restart(game);
    }

    void Restart(HeadlessGame game)
    {
        tally.Count("restarts");
        game.Restart(Launch());
    }

    /// <summary>What a game left on the disk when it closed is what the next one finds there, to the last count.</summary>
    static void CheckNothingChanged(IReadOnlyDictionary<string, object> left, IReadOnlyDictionary<string, object> found)
    {
        var changed = left
            .Keys.Union(found.Keys)
            .Where(key => !Equals(left.GetValueOrDefault(key), found.GetValueOrDefault(key)))
            .Order(StringComparer.Ordinal)
            .Select(key =>
                $"{key} from {left.GetValueOrDefault(key) ?? "nothing"} to {found.GetValueOrDefault(key) ?? "nothing"}"
            );
        if (string.Join(", ", changed) is { Length: > 0 } changes)
            throw new InvalidOperationException($"A restart changed the profile: {changes}.");
    }

    LaunchOptions Launch()
    {
        var options = new LaunchOptions
        {
            Seed = dice.Next(),
            Offline = dice.OneIn(6),
            Developer = dice.OneIn(4),
        };
        tally.Count(options.Offline ? "offline_launches" : "online_launches");
        if (options.Developer)
            tally.Count("developer_launches");
        return options;
    }
}
