/*
 * Checks the board of seven daily gifts against a clock that the tests move by hand. Board writes
 * the slots as seven characters, and a slot in an unexpected state becomes a question mark, which
 * matches no expected text. Reopen leaves the board and comes back, so that a state is judged by
 * what was stored and not by what the last click left on the screen. The stored date, gift index
 * and claimed flag together decide which slot opens, and several tests set or read them directly.
 */
using Parapet.Game.Scenes;

namespace Parapet.Tests;

public sealed class DailyGiftTests
{
    /// <summary>
    /// Indexed from zero, so day 1 is Week[0]. Gold and diamonds alternate, and after the seventh
    /// gift the list starts again.
    /// </summary>
    static readonly (long Gold, long Diamonds)[] Week =
    [
        (100, 0),
        (0, 5),
        (500, 0),
        (0, 10),
        (1000, 0),
        (0, 20),
        (2000, 0),
    ];

    [Fact]
    public void Two_weeks_with_missed_days_and_a_clock_set_back_pay_the_seven_gifts_twice()
    {
        using var game = HeadlessGame.Launch();
        var signIns = Setup.Balance.Achievements.cAchSign;
        long gold = 0,
            diamonds = 0;
        for (var claims = 1; claims <= 14; claims++)
        {
            var day = (claims - 1) % 7;
            // At the third claim day is 2: the board reads "xxo...." before the click and
            // "xxx...." after it. The eighth claim gives day 0 again, so the board has to start
            // over at "o......".
            var claimed = new string('x', day + 1).PadRight(7, '.');
            Assert.Equal((new string('x', day) + 'o').PadRight(7, '.'), Board(game.Click("Daily gift")));
            Assert.Equal(claimed, Board(game.Click($"Day {day + 1}/Claim")));

            gold += Week[day].Gold;
            // The sign-in achievement pays its diamonds on top of the gift at every multiple of
            // fLevelUpSign, also on days whose gift is gold.
            diamonds += Week[day].Diamonds + (claims % signIns.fLevelUpSign == 0 ? signIns.fAddDiamondnum : 0);
            Assert.Equal((gold, diamonds), (game.Profile.Gold, game.Profile.Diamonds));
            Assert.Equal((gold.Text(), diamonds.Text()), (game.Text("Counters/Gold"), game.Text("Counters/Diamonds")));
            Assert.Equal($"Cumulative signature {claims} day", game.Text("Total"));

            Assert.Equal(claimed, Reopen(game));
            if (claims == 4)
            {
                // Two days missed: the next gift waits, and none is skipped.
                game.Clock.Advance(TimeSpan.FromDays(2));
            }
            else if (claims == 10)
            {
                // The clock set back a day: the board stays shut until the day of the claim has passed again.
                game.Profile.Store.SetString(UserData.UD_GIFTSAVEDATE, Device.Today.AddDays(1).Text());
                // To the board a stored date one day ahead looks the same as a clock one day
                // behind. A day later the two dates are equal, which still counts as claimed, and
                // the advance at the end of the loop opens the next gift.
                Assert.Equal(claimed, Reopen(game));
                game.Clock.Advance(TimeSpan.FromDays(1));
                Assert.Equal(claimed, Reopen(game));
            }
            game.Click("Back").Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Theory]
    [InlineData("2030-02-28", 1, "xxxo...")]
    [InlineData("2030-02-20", 1, "xxxo...")] // Missed days skip no gift.
    [InlineData("2030-03-01", 1, "xxx....")]
    [InlineData("2030-03-09", 1, "xxx....")] // The clock was set back.
    [InlineData("1.3.30", 1, "xxxo...")]
    [InlineData("1.3.30", 0, "xxo....")]
    [InlineData("", 0, "xxxo...")]
    public void On_the_first_of_March_the_board_follows_the_stored_date(string opened, int claimed, string board)
    {
        using var game = HeadlessGame.Launch(profile =>
        {
            // The index counts from zero, so 2 is the third slot. With the flag at 1, a date
            // before today opens the fourth slot, "xxxo...", while today's date or a later one
            // keeps it shut, "xxx....". The values are in place before the game starts.
            profile.Store.SetString(UserData.UD_GIFTSAVEDATE, opened);
            (profile[UserData.UD_GIFTINDEX], profile[UserData.UD_GIFTISGET]) = (2, claimed);
        });
        Assert.Equal(board, Board(game.Click("Daily gift")));
        // Opening the board may itself change the stored state, so a second visit has to give the
        // same answer and not move on by another slot.
        Assert.Equal(board, Reopen(game));
    }

    [Fact]
    public void A_gift_that_was_left_for_a_day_makes_two_on_one_day()
    {
        using var game = HeadlessGame.Launch();
        game.Clock.Advance(TimeSpan.FromDays(2));
        // The first gift was still open from before, so claiming it does not use up the present
        // day: the second opens at once. After that one the third stays shut.
        Assert.Equal("xo.....", Reopen(game.Click("Daily gift").Click("Claim")));
        Assert.Equal("xx.....", Reopen(game.Click("Claim")));
    }

    [Fact]
    public void A_clock_that_ran_a_year_ahead_and_came_back_locks_the_board_for_that_day_only()
    {
        using var game = HeadlessGame.Launch();
        var start = game.Clock.GetUtcNow();
        game.Clock.Advance(TimeSpan.FromDays(365));
        Assert.Equal("xo.....", Reopen(game.Click("Daily gift").Click("Claim")));
        Assert.Equal("xx.....", Reopen(game.Click("Claim")));

        // The stored date now lies about a year ahead. The board stays shut for this day, but the
        // date is brought back to today, so that the wait is one day and not a year.
        game.Clock.AdjustTime(start.AddDays(1));
        Assert.Equal("xx.....", Reopen(game));
        Assert.Equal(Device.Today.Text(), game.Profile.Store.GetString(UserData.UD_GIFTSAVEDATE));
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("xxo....", Reopen(game));
        Assert.Equal("xxx....", Reopen(game.Click("Claim")));

        // One day back is no reason to give the gift of that day again.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddDays(-1));
        Assert.Equal("xxx....", Reopen(game));
        // The clock is back on the day of the last claim, and the board is still shut. Had the
        // step back rewritten the stored date, as the long jump did, a gift would open here, one
        // day too early.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("xxx....", Reopen(game));
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("xxxo...", Reopen(game));
    }

    static string Reopen(HeadlessGame game) => Board(game.Click("Back").Click("Daily gift"));

    /// <summary>x is claimed, o is open and can be clicked, and a dot has no mark.</summary>
    static string Board(HeadlessGame game) =>
        string.Concat(
            game.FindAll("Claim")
                .Select(slot =>
                    (slot.Get<Image>(), HeadlessGame.IsReachable(slot)) switch
                    {
                        ({ Enabled: false }, false) => '.',
                        ({ Enabled: true, SpriteName: "yiling" }, false) => 'x',
                        ({ Enabled: true, SpriteName: "lingqu" }, true) => 'o',
                        _ => '?',
                    }
                )
        );
}
