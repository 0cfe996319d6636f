/*
 * Checks how achievements rise, pay out, report to the games service and show a toast, using a
 * fixed set of balance settings in place of the shipped file. The table of rules describes each
 * achievement by its check, its level and counter keys with their stored types, and the expected
 * reward. Tests write a counter straight into the preference store, run the check and read the
 * outcome from the store, the screen and the service. The achievement objects are static and take
 * their settings from the launch, so a game must be launched before any check runs.
 */
using static Parapet.Game.Meta.AchievementDatas;

namespace Parapet.Tests;

public sealed class AchievementLevelTests
{
    /// <summary>
    /// Thresholds in the table follow from these numbers. Those that grow are multiplied by the
    /// next level: from level 1 to 2, kills need 50 * 2 = 100, pieces 20 * 2 = 40, skill uses 8 * 2
    /// = 16 and the game level 10 * 2 = 20. Gold, diamonds, gifts, refills and quality steps need
    /// the same amount at each level. Changing a value here means changing the matching rule.
    /// </summary>
    const string Settings = """
        {
          "advertisements": { "taps": 5, "gold": 200, "diamonds": 2 },
          "gameLevel": { "gameLevels": 10, "damagePercent": 2 },
          "pieces": { "piecesTimesNextLevel": 20, "discount": 0.5, "lastLevel": 3 },
          "kills": { "killsTimesNextLevel": 50, "lastLevel": 3 },
          "skills": { "usesTimesNextLevel": 8, "capacityPercent": 5, "lastLevel": 3 },
          "goldSpent": { "spent": 3000, "gold": 150 },
          "diamondsSpent": { "spent": 40, "gold": 300 },
          "quality": { "steps": 4, "lastLevel": 3 },
          "refills": { "refills": 6, "ammoPercentTimesLevel": 10, "lastLevel": 3 },
          "signIns": { "claims": 7, "diamonds": 15 },
          "weapons": { "pieces": 5, "lastLevel": 3 },
          "flawlessWins": { "lastLevel": 3 }
        }
        """;
    /// <summary>
    /// Key of the number of level-ups that have not yet been reported to the games service.
    /// </summary>
    const string Pending = "ACH_PRG_ADS";

    // Each rule is met at level 1, so that a threshold that grows with the level shows. Values have their keys' types.
    // csharpier-ignore
    static readonly Dictionary<string, Rule> Rules = new()
    {
        ["KillAllAch"] = new(() => m_cAchKillnum.CheckLevelAddLV(),
            "AchKillNum", 1f, "UD_ALLKILLCOUNT", 100, "zjsj", "Kill all") { Capped = true },
        ["PieceAch"] = new(() => m_cAchPieces.CheckLevelAddLV(),
            "AchPieces", 1f, "UD_ALLPIECESCOUNT", 40, "spdr", "Piece of talent") { Capped = true },
        ["SkillAch"] = new(() => m_cAchSkillnum.CheckLevelAddLV(),
            "AchSkillNum", 1f, "UD_ALLSKILLCOUNT", 16f, "jldl", "Unarmed counter move") { Capped = true },
        ["QualityAch"] = new(() => m_cAchQuality.CheckLevelAddLV(),
            "AchQuality", 1f, "UD_QUATILYUPCOUNT", 4, "pzxf", "Quality pioneer") { Capped = true },
        ["AmmoSupplyAch"] = new(() => m_cAchAmmoBuy.CheckLevelAddLV(),
            "AchAmmoBuy", 1f, "UD_AMMOBUYCOUNT", 6f, "fhwr", "Nip in the bud") { Capped = true },
        ["WeaponAch"] = new(() => m_cAchWeapon.CheckLevelAddLV(),
            "AchGetWeapon", 1, "UD_HAVEWEAPONNUM", 1, "wuqisc", "Weapons collection") { Capped = true },
        ["WallHealtAch"] = new(WinFlawlessly,
            "AchWallHealt", 1f, "UD_NOMINUSWALLBLOODCOUNT", 9f, "wmfy", "Perfect defense") { Capped = true },
        ["GoldAch"] = new(() => m_cAchGold.CheckLevelAddLV(),
            "AchGold", 1L, "UD_CONSUMPTIONGOLD", 3000L, "bwcf", "Millionaires") { Gold = 150 },
        ["DiamondAch"] = new(() => m_cAchDiamond.CheckLevelAddLV(),
            "AchDiamond", 1f, "UD_CONSUMPTIONDIAMOND", 40L, "fjtx", "The richest in the world") { Gold = 300 },
        ["SignAch"] = new(() => m_cAchSign.CheckLevelAddLV(),
            "AchSign", 1f, "UD_SIGNCOUNT", 7f, "jcbc", "Days and months multiplying") { Diamonds = 15 },
        ["AdsAch"] = new(() => m_cGuanggao.CheckAdsAchLevel(),
            "GuanggaoachLV", 1, "Guanggaoach", 4, "sxym", "Feast for the eyes") { Gold = 200, Diamonds = 2 },
        ["StageAch"] = new(() => m_cAchGameLevel.CheckLevelAddLV(),
            "AchGameLevel", 1f, "UD_GAMELEVEL", 20, "ggzj", "Many Rivers to Cross") { Left = 20 },
    };

    /// <summary>
    /// Pairs each of the twelve rules with both sign-in states, which makes 24 cases.
    /// </summary>
    public static MatrixTheoryData<string, bool> SignedInAndOut => new(Rules.Keys, [true, false]);

    [Theory]
    [MemberData(nameof(SignedInAndOut))]
    public void An_achievement_levels_pays_reports_and_shows_its_effect(string name, bool signedIn)
    {
        var rule = Rules[name];
        using var game = Launch(signedIn);
        var store = game.Profile.Store;
        Set(store, rule.LevelKey, rule.One, 1);

        // One short of the threshold, such as 99 kills, must neither raise the level nor show a
        // toast.
        rule.CheckAt(store, rule.Threshold - 1);
        Assert.Equal(rule.One, store.Entries[rule.LevelKey]);
        Assert.False(game.Shows("Achievement"));

        // CheckAt writes the counter anew, so whatever the failed check left in it has no
        // influence here.
        rule.CheckAt(store, rule.Threshold);
        Assert.Equal(As(rule.One, 2), store.Entries[rule.LevelKey]);
        // Reaching a level empties the counter, except for the game level, which is progress in
        // itself and stays at 20.
        Assert.Equal(As(rule.Enough, rule.Left), store.Entries[rule.Counter]);
        // The profile starts without gold or diamonds, so the counters show the reward alone; a
        // rule that names none expects 0.
        Assert.Equal(
            (rule.Gold.Text(), rule.Diamonds.Text()),
            (game.Text("Counters/Gold"), game.Text("Counters/Diamonds"))
        );
        // A level-up goes either to the service or to the pending count, never to both.
        Assert.Equal(signedIn ? (0, 1) : (1, 0), (store.GetFloat(Pending), Device.Services.Games.Progress(name)));
        Assert.Equal($"{rule.Title} Lv.2", game.Text("Achievement/Title"));
        Assert.Equal(rule.Sprite, game.Find("Achievement/Medal").Get<Image>().SpriteName);
        Assert.Equal(new Vector3(0, 80, 0), game.Find("Achievement").LocalPosition);
        Assert.False(game.Wait(3).Shows("Achievement"));

        // Level 3 is the last one for the capped achievements. Twice the threshold is what a
        // growing one needs for level 4, 50 * 4 = 200 kills, so only the cap can hold it back.
        Set(store, rule.LevelKey, rule.One, 3);
        // The game-level achievement rises once per victory, and the check above has used that up;
        // without the reset it would stay at 3.
        store.SetFloat("UD_ACHMANYRIVERSTOCORSS", 0);
        rule.CheckAt(store, rule.Threshold * 2);
        Assert.Equal(As(rule.One, rule.Capped ? 3 : 4), store.Entries[rule.LevelKey]);
    }

    [Fact]
    public void A_surplus_is_dropped_and_several_flawless_wins_count_as_one()
    {
        using var game = Launch();
        // The first three levels cost 50 + 100 + 150 = 300 kills, so 400 would carry the second
        // check further if the surplus were kept.
        game.Profile["UD_ALLKILLCOUNT"] = 400;
        // The first check turns these three wins into a single count and clears them, so the
        // second one adds nothing.
        game.Profile.Store.SetFloat("UD_NOMINUSWALLBLOOD", 3);

        for (var check = 0; check < 2; check++)
        {
            m_cAchKillnum.CheckLevelAddLV();
            m_cAchWallhealt.CheckLevelAddLV();
        }

        Assert.Equal((1, 0), (m_cAchKillnum.Level, game.Profile["UD_ALLKILLCOUNT"]));
        Assert.Equal(1, game.Profile.Store.GetFloat("UD_NOMINUSWALLBLOODCOUNT"));
    }

    [Fact]
    public void The_game_level_sets_its_achievement_once_for_each_victory()
    {
        using var game = Launch();
        // One check jumps straight to level 40 / 10 = 4 but reports a single step of progress; the
        // second finds the victory already counted.
        game.Profile.Level = 40;

        m_cAchGameLevel.CheckLevelAddLV();
        m_cAchGameLevel.CheckLevelAddLV();

        Assert.Equal((4, 1), (m_cAchGameLevel.Level, Device.Services.Games.Progress("StageAch")));
    }

    [Fact]
    public void Refills_compound_the_maximum_ammunition_of_every_special_weapon()
    {
        using var game = Launch();
        var maxima = Weapons.Special.Select(weapon => WeaponDatasRecord.WD_AMMOMAX[weapon]).ToList();
        maxima.ForEach(key => game.Profile[key] = 100);

        // Each level adds 10 percent times its number to the current maximum: 100 to 110, then 20
        // percent to 132, then 30 percent to 171.6, cut to 171. The fourth check meets the last
        // level and changes nothing.
        foreach (var expected in (int[])[110, 132, 171, 171])
        {
            Rules["AmmoSupplyAch"].CheckAt(game.Profile.Store, 6);
            Assert.All(maxima, key => Assert.Equal(expected, game.Profile[key]));
        }
    }

    [Fact]
    public void Each_weapon_bought_is_a_level_with_its_own_pieces()
    {
        using var game = Launch();

        // A count of 2 gives two levels in one check, each with its own toast and 5 pieces; the
        // sum runs over all weapons, so it does not matter which ones receive them.
        Rules["WeaponAch"].CheckAt(game.Profile.Store, 2);

        Assert.Equal((2, 2), (m_cAchWeapon.Level, game.FindAll("Achievement").Count()));
        Assert.Equal(10, Weapons.All.Sum(weapon => game.Profile[WeaponDatasRecord.WD_HAVEQUALITYPIECES[weapon]]));
    }

    [Fact]
    public void Spending_runs_the_checks_of_both_currencies()
    {
        using var game = Launch();

        // Both amounts just meet their thresholds. Spending the gold returns 150 and spending the
        // diamonds pays 300 gold, so the gold ends at -2550.
        GoldManger.MinusGold(3000);
        DiamondManager.MinusDiamond(40);

        Assert.Equal((-3000 + 150 + 300, -40), (game.Profile.Gold, game.Profile.Diamonds));
    }

    [Fact]
    public void Progress_made_after_signing_out_is_kept_for_the_next_report()
    {
        using var game = Launch();
        var store = game.Profile.Store;
        game.Click("Medals").Click("Sign out");
        // From level 0, 50 kills and 7 gifts are each enough for one level, and both remain
        // pending.
        Rules["KillAllAch"].CheckAt(store, 50);
        Rules["SignAch"].CheckAt(store, 7);
        Assert.Equal(2, store.GetFloat(Pending));

        game.Click("Sign in").Wait(1);
        // The next level-up sends the two pending ones along with its own under its own name,
        // hence 3 for the gold and 0 for the kills.
        Rules["GoldAch"].CheckAt(store, 3000);

        Assert.Equal(0, store.GetFloat(Pending));
        Assert.Equal((0, 3), (Device.Services.Games.Progress("KillAllAch"), Device.Services.Games.Progress("GoldAch")));
    }

    /// <summary>
    /// Only the achievements file is replaced; other balance files pass through unchanged.
    /// </summary>
    static HeadlessGame Launch(bool signedIn = true) =>
        HeadlessGame
            .Launch(
                options: new()
                {
                    Offline = !signedIn,
                    EditBalance = (path, text) => path == "balance/achievements.json" ? Settings : text,
                }
            )
            .Wait(1);

    static void WinFlawlessly()
    {
        // The check counts a win only if one was recorded since the last check, and that win adds
        // one to the counter. This is why the rule needs 9 beforehand rather than 10.
        AntiDataManager.AddFloatData("UD_NOMINUSWALLBLOOD", 1);
        m_cAchWallhealt.CheckLevelAddLV();
    }

    /// <summary>A number, boxed as the type of a sample.</summary>
    static object As(object sample, int number) => Convert.ChangeType(number, sample.GetType(), null);

    /// <summary>
    /// The sample decides which typed setter is used, so that the entry keeps the type its key has
    /// in the game and compares equal to a boxed expectation.
    /// </summary>
    static void Set(PreferenceStore store, string key, object sample, int number)
    {
        if (sample is float)
            store.SetFloat(key, number);
        else if (sample is long)
            store.SetLong(key, number);
        else
            store.SetInt(key, number);
    }

    /// <param name="Enough">The lowest count at which a check leads from level 1 to level 2.</param>
    sealed record Rule(
        Action Check,
        string LevelKey,
        object One,
        string Counter,
        object Enough,
        string Sprite,
        string Title
    )
    {
        /// <summary>
        /// Whether the settings give a last level, which is 3 wherever there is one.
        /// </summary>
        public bool Capped { get; init; }
        public long Gold { get; init; }
        public long Diamonds { get; init; }

        /// <summary>What the counter holds after the level-up.</summary>
        public int Left { get; init; }

        /// <summary>
        /// The boxed sample may be an int, a long or a float, so it is converted rather than cast;
        /// unboxing to another type would throw.
        /// </summary>
        public int Threshold => Convert.ToInt32(Enough, null);

        /// <summary>
        /// The counter has to be written before the check, which reads it and usually empties it.
        /// </summary>
        public void CheckAt(PreferenceStore store, int count)
        {
            Set(store, Counter, Enough, count);
            Check();
        }
    }
}
