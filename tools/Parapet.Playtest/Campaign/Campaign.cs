namespace Parapet.Playtest;

/// <summary>A scripted player's way through the game, by the pointer alone and with neither packs nor videos.</summary>
public static class Campaign
{
    const int DefeatsToGiveUp = 10;

    /// <summary>Plays until a level is won, or until it gives up.</summary>
    public static IEnumerable<Round> Play(LaunchOptions options, int toLevel, bool upgrades = true)
    {
        using var game = HeadlessGame.Launch(options: options);
        var (dice, menus) = (new Random(options.Seed), new Menus(game));
        var shopper = new Shopper(game, menus);
        menus.ClaimFirstGift();
        for (var defeatsInARow = 0; game.Profile.Level <= toLevel && defeatsInARow < DefeatsToGiveUp; )
        {
            menus.StartBattle();
            var battle = new Gunner(game, dice).Fight();
            defeatsInARow = battle.Won ? 0 : defeatsInARow + 1;
            menus.LeaveBattle();
            // Kills, levels and flawless wins count only when this screen is opened.
            menus.Open("Achievements");
            var ammunition = new Gear(game.Profile).Carried.ToDictionary(weapon => weapon, shopper.Refill);
            yield return new Round(battle, ammunition, upgrades ? shopper.Shop(battle, defeatsInARow) : []);
        }
    }
}
