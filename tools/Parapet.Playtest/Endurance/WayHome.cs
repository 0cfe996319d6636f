namespace Parapet.Playtest;

/// <summary>Proves that there is a way out, by clicking from wherever the game is back to the home screen.</summary>
sealed class WayHome(HeadlessGame game, Tally tally)
{
    const int MostTries = 40;
    const float SecondsPerTry = 0.5f;

    /// <summary>Long enough for every achievement to have had its turn.</summary>
    const float CalmSeconds = 120;

    /// <summary>What the home screen may show at one time and not at another: the reward button, a sound.</summary>
    const int SpareEntities = 10;

    /// <summary>What a player takes for a way out.</summary>
    static readonly string[] Exits = ["Cancel", "Close", "Skip", "Leave", "Menu", "Back", "Pause"];

    readonly int entitiesAtLaunch = Scene.Entities.Count();

    bool IsHome => Time.Scale > 0 && Screens.Open.SequenceEqual(["Home"]) && game.CanClick("Home/Start");

    public void Walk()
    {
        tally.NoteWayOut();
        // It looks twice, since a battle may be about to start or an advertisement about to open.
        for (var (tries, looksAtHome) = (0, 0); looksAtHome < 2; tries++, game.Wait(SecondsPerTry))
        {
            if (tries == MostTries)
                throw new InvalidOperationException($"There is no way home from {string.Join(" and ", Screens.Open)}.");
            looksAtHome = IsHome ? looksAtHome + 1 : 0;
            if (Screens.Reachable.FirstOrDefault(widget => Exits.Contains(widget.Name)) is { } exit)
                game.ClickAt(HeadlessGame.PlaceOf(exit));
            else if (game.Shows("Upgrade dialog"))
                // A click beside it closes it.
                game.ClickAt(-0.49f * Canvas.Size);
        }
    }

    /// <summary>Once the home screen has calmed down, the world holds no more than it did at the launch.</summary>
    public void CheckForLeftovers() =>
        game.WaitUntil(() => Scene.Entities.Count() <= entitiesAtLaunch + SpareEntities, CalmSeconds);
}
