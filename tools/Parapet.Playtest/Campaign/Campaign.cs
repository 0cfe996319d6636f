namespace Parapet.Playtest;

/// <summary>How the scripted player plays a campaign.</summary>
/// <param name="AchievementsEvery">It opens the achievement screen after every so many battles; 0 never.</param>
public sealed record Habits(bool Upgrades = true, int AchievementsEvery = 1)
{
    public Marksman Aim { get; init; } = Marksman.Steady;
}

/// <summary>A scripted player's way through the game, by the pointer alone and with neither packs nor videos.</summary>
public static class Campaign
{
    public const int DefeatsToGiveUp = 10;

    /// <summary>Plays until a level is won, or until it gives up.</summary>
    public static IEnumerable<Round> Play(LaunchOptions options, int toLevel, bool upgrades = true) =>
        Play(options, toLevel, new Habits(upgrades));

    public static IEnumerable<Round> Play(LaunchOptions options, int toLevel, Habits habits)
    {
        using var game = HeadlessGame.Launch(options: options);
        foreach (var round in Play(game, options.Seed, toLevel, habits))
            yield return round;
    }

    /// <summary>Plays on a game that shows the home screen, and leaves it there.</summary>
    public static IEnumerable<Round> Play(HeadlessGame game, int seed, int toLevel, Habits habits)
    {
        var (dice, menus) = (new Random(seed), new Menus(game));
        var shopper = new Shopper(game, menus);
        menus.ClaimFirstGift();
        for (var (defeatsInARow, battles) = (0, 0); game.Profile.Level <= toLevel && defeatsInARow < DefeatsToGiveUp; )
        {
            menus.StartBattle();
            var battle = new Gunner(game, dice, habits.Aim).Fight();
            defeatsInARow = battle.Won ? 0 : defeatsInARow + 1;
            menus.LeaveBattle();
            // Kills, levels and flawless wins count only when this screen is opened.
            if (habits.AchievementsEvery > 0 && ++battles % habits.AchievementsEvery == 0)
                menus.Open("Achievements");
            var ammunition = new Gear(game.Profile).Carried.ToDictionary(weapon => weapon, shopper.Refill);
            yield return new Round(battle, ammunition, habits.Upgrades ? shopper.Shop(battle, defeatsInARow) : []);
        }
        menus.GoHome();
    }
}
