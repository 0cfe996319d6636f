namespace Parapet.Playtest;

/// <summary>Some minutes with one profile: rounds of random play, with restarts and days between them.</summary>
sealed class Sitting(int seed, Tally tally)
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
            using var game = HeadlessGame.Launch(late ? profile => LateProfile.Arrange(profile, dice) : null, Launch());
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
        var (level, gold, diamonds) = (game.Profile.Level, game.Profile.Gold, game.Profile.Diamonds);
        tally.Count("restarts");
        game.Restart(Launch());
        if (game.Profile.Level != level || game.Profile.Gold < gold || game.Profile.Diamonds < diamonds)
            throw new InvalidOperationException("A restart lost progress.");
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
