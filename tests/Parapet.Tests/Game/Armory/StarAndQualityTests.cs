/*
 * Checks the two ways to improve a weapon beyond its properties: stars, paid for in gold, and
 * quality steps, paid for in pieces once six stars are reached. The tests work on the crossbow,
 * which is selected when the armory opens, and write its stars, quality and pieces straight into
 * the profile through three shared keys. Raising the quality puts the stars back to 0, so the two
 * purchases take turns until the highest quality.
 */
using Parapet.Game.Meta;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Tests;

public sealed class StarAndQualityTests
{
    static readonly string Stars = WD_STARTS[Weapon.Crossbow];
    static readonly string Quality = WD_QUALITY[Weapon.Crossbow];
    static readonly string Pieces = WD_HAVEQUALITYPIECES[Weapon.Crossbow];

    [Fact]
    public void Each_star_costs_a_fifth_more_also_across_a_quality_step()
    {
        using var game = ArmoryStory.Launch(profile => profile.Gold = ArmoryStory.Fortune);
        // Round numbers for each weapon replace the balance data, so that the expected prices can
        // be written out. They must be in place before the armory shows them.
        DefaultWeaponDatas.LEVELUP_STARTSBASEGOLD = new(_ => 100);
        DefaultWeaponDatas.LEVELUP_QUALITYPIECES = new(_ => 5);
        // Two more than a step needs. The progress text stops at 5/5, and the 2 are left over
        // after the step.
        game.Profile[Pieces] = 7;
        game.Click("Armory");
        Assert.Equal(("7", "5/5"), (game.Text("Pieces held"), game.Text("Pieces needed")));
        Assert.True(game.Shows("Quality row/ui-rays"));

        // Each price is the last one times 1.2, with the fraction dropped before the next: 144
        // gives 172, 172 gives 206 (206.4) and 206 gives 247 (247.2). Rounding just at the end
        // would give 207 for the fifth.
        foreach (var (index, price) in ((long[])[100, 120, 144, 172, 206, 247]).Index())
        {
            Assert.Equal(price, game.Number("Buy star/Price"));
            // Exactly the price shown, so an empty purse proves that the price shown is also the
            // price paid.
            game.Profile.Gold = price;
            game.Click("Buy star");
            Assert.Equal((0, index + 1), (game.Profile.Gold, game.Profile[Stars]));
            Assert.Equal((index + 1, index + 1), (Lit(game, "Crossbow"), Lit(game, "Status")));
        }

        game.Click("Raise quality");
        Assert.Equal((1, 0, 2), (game.Profile[Quality], game.Profile[Stars], game.Profile[Pieces]));
        Assert.Equal(("weponQC1", 0), (game.SpriteOf("Crossbow"), Lit(game, "Crossbow")));
        // The price goes on from 247 to 296, although the stars are back at 0.
        Assert.Equal(("296", "2/5"), (game.Text("Buy star/Price"), game.Text("Pieces needed")));
        Assert.Equal(0.4f, game.Find("Pieces bar").Get<ProgressBar>().Value);
        Assert.False(game.Shows("Quality row/ui-rays"));
        Assert.True(game.Shows("White Quality/Reached"));
        Assert.False(game.Click("Pistol").Shows("Reached"));
    }

    /// <summary>
    /// The rows also fix which reason comes first. The profile is given no gold, yet at six stars
    /// the message is about the stars. At the highest quality that is the reason, even with three
    /// stars, and missing stars are named before missing pieces.
    /// </summary>
    [Theory]
    [InlineData("Buy star", 0, 5, 0, "No Gold！")]
    [InlineData("Buy star", 4, 6, 0, "Is the current quality of the highest star！")]
    [InlineData("Raise quality", 5, 3, 0, "Highest Quality！")]
    [InlineData("Raise quality", 2, 5, 1, "Please upgrade to 6 stars！")]
    [InlineData("Raise quality", 0, 6, 1, "Weapon fragmentation problem！")]
    public void A_refusal_says_why_and_stores_nothing(
        string button,
        int quality,
        int stars,
        int piecesShort,
        string message
    )
    {
        using var game = ArmoryStory.Launch(profile =>
        {
            profile[Quality] = quality;
            profile[Stars] = stars;
            profile[Pieces] = DefaultWeaponDatas.LEVELUP_QUALITYPIECES[Weapon.Crossbow] - piecesShort;
        });
        game.Click("Armory").Refuses(button, message);
    }

    [Fact]
    public void After_the_last_star_there_is_nothing_to_pay_for()
    {
        using var game = ArmoryStory.Launch(ArmoryStory.OwnEverything);
        game.Profile[Stars] = 5;
        var price = game.Click("Armory").Number("Buy star/Price");
        Assert.True(game.Shows("Buy star/coin"));
        // The first click buys the sixth star. At the highest quality the second does nothing and
        // stays silent, whereas at a lower quality it would bring a message.
        game.Click("Buy star").Click("Buy star");
        Assert.Equal(("Star MAX", "Quality MAX"), (game.Text("Buy star/Price"), game.Text("Pieces needed")));
        Assert.False(game.Shows("Buy star/coin"));
        Assert.Equal((ArmoryStory.Fortune - price, 6), (game.Profile.Gold, game.Profile[Stars]));
        Assert.Empty(game.Messages);
    }

    /// <summary>
    /// With a goal of 2, one step is counted and the level stays at 0. With a goal of 1, the step
    /// reaches it, so the level rises and the count starts again from 0. A finished achievement
    /// counts nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 1, 0)]
    [InlineData(true, 1, 0, 1)]
    [InlineData(false, 2, 0, 0)]
    public void A_quality_step_counts_only_while_its_achievement_is_open(bool open, int goal, int counted, int level)
    {
        using var game = ArmoryStory.Launch(profile => (profile[Stars], profile[Pieces]) = (6, 1000));
        AchievementDatas.m_cAchQuality.fLevelUpQuality = goal;
        AchievementDatas.m_cAchQuality.fLvMax = open ? 1 : 0;
        game.Click("Armory").Click("Raise quality");
        Assert.Equal((1, counted), (game.Profile[Quality], game.Profile[UserData.UD_QUATILYUPCOUNT]));
        Assert.Equal(level, AchievementDatas.m_cAchQuality.fAchQualityLV);
    }

    /// <summary>
    /// Counts the children that show the sprite of a lit star. The owner is a weapon's name or
    /// "Status", as both have a row of stars.
    /// </summary>
    static int Lit(HeadlessGame game, string owner) =>
        game.Find($"{owner}/Stars").Children.Count(star => star.Get<Image>().SpriteName == "start1");
}
