using System.Globalization;
using Parapet.Game.Scenes;

namespace Parapet.Playtest;

/// <summary>What playing earns beside what watching advertisements does, on a profile from the campaign.</summary>
/// <param name="BattleGoldPerMinute">Gold from battles, net of their ammunition, with diamonds at the shop's best rate.</param>
/// <param name="AdvertGoldPerMinute">The same from taking every reward advertisement that is offered.</param>
public sealed record Economy(double BattleGoldPerMinute, double AdvertGoldPerMinute)
{
    const float PhaseMinutes = 10;

    /// <summary>While there is no offer, it looks again after so long.</summary>
    const float SecondsBetweenLooks = 5;

    public double AdvertVsPlay => AdvertGoldPerMinute / BattleGoldPerMinute;

    /// <summary>Plays the campaign up to a level, then ten minutes of battles, then ten minutes of advertisements.</summary>
    public static Economy Measure(int seed, int level)
    {
        using var game = HeadlessGame.Launch(options: new LaunchOptions { Seed = seed });
        foreach (var _ in Campaign.Play(game, seed, level - 1, new Habits())) { }
        if (game.Profile.Level != level)
            throw new InvalidOperationException(
                $"The campaign of seed {seed.Text()} gave up at level {game.Profile.Level.Text()}."
            );
        var menus = new Menus(game);
        var (dice, shopper) = (new Random(seed), new Shopper(game, menus));
        var battles = Rate(
            game,
            () =>
            {
                menus.StartBattle();
                new Gunner(game, dice, Marksman.Steady).Fight();
                menus.LeaveBattle();
                menus.Open("Achievements");
                foreach (var weapon in new Gear(game.Profile).Carried)
                    shopper.Refill(weapon);
            }
        );
        menus.GoHome();
        var adverts = Rate(game, () => TakeOffer(game, menus));
        return new(battles, adverts);
    }

    public void Write(TextWriter output)
    {
        output.WriteLine(Line("battle_gold_per_minute", BattleGoldPerMinute));
        output.WriteLine(Line("advert_gold_per_minute", AdvertGoldPerMinute));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"advert_vs_play: {AdvertVsPlay:0.00}"));
    }

    static string Line(string name, double value) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.0}");

    /// <summary>Repeats something for the phase's game time, and tells what the wallet gained by it a minute.</summary>
    static double Rate(HeadlessGame game, Action repeat)
    {
        var steps = 0;
        void Count() => steps++;
        game.Stepped += Count;
        var before = Worth(game.Profile);
        while (steps * Time.Step < PhaseMinutes * 60)
            repeat();
        game.Stepped -= Count;
        return (Worth(game.Profile) - before) / (steps * Time.Step / 60);
    }

    static double Worth(Profile profile) =>
        profile.Gold
        + profile.Diamonds * Setup.Balance.Rewards.Exchanges.Max(each => (double)each.Gold / each.Diamonds);

    /// <summary>
    /// Takes the reward button's offer and watches the video to its end. The home screen looks for an offer only when
    /// the menus have just been entered, so without one it goes into a battle and straight out again.
    /// </summary>
    static void TakeOffer(HeadlessGame game, Menus menus)
    {
        menus.GoHome();
        game.Wait(0.5f);
        if (game.CanClick("Free reward"))
        {
            game.Click("Free reward").Wait(0.5f);
            if (game.Shows("Rewarded spot"))
                game.WaitUntil(() => !game.Shows("Rewarded spot"), seconds: 60).Wait(1);
            return;
        }
        game.Wait(SecondsBetweenLooks);
        menus.StartBattle();
        game.Wait(0.5f).Click("Pause").Click("Leave").CloseInterstitial();
    }
}
