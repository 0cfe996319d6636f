/*
 * Pins down what a first start writes to the profile: the keys, their types and their values.
 * NewProfile builds the expected entries from the word lists and the Arsenal table, taking weapon
 * bases from the loaded balance, so it needs a launched game. Describe turns both sides into
 * sorted lines that can be compared. The remaining tests check that these entries arrive in one
 * commit and that a later start does not write them again.
 */
using System.Globalization;
using Parapet.Game;
using Parapet.Game.Scenes;

namespace Parapet.Tests;

// The keys are spelled out here, apart from the game's own tables: they are the format of every saved game.
public sealed class FirstRunTests
{
    /// <summary>
    /// The lists are split by value and by stored type: these are the int 0, the next the int 1,
    /// then float and long zeros. Moving a key to another list changes the type that is expected of
    /// it.
    /// </summary>
    const string Zeros = """
        UD_ACHFIRSTGAME UD_GIFTINDEX UD_GIFTISGET UD_STAGE1LEVEL UD_STAGE2LEVEL UD_STAGE3LEVEL UD_STAGE4LEVEL
        WALL_LEVEL DIANWANG_LEVEL PAOTA_LEVEL PAOTA_FIREPOWERLEVEL PAOTA_FIRESPEEDLEVEL LUZHANG_LEVEL DICI_LEVEL
        ZHANSHI_LEVEL ZHANSHI_FIREPOWERLEVEL ZHANSHI_FIRESPEEDLEVEL
        SD_CANGKULEVEL SD_SHOULEILEVEL SD_SHANGUANGLEVEL SD_RANSHAOLEVEL SD_PAOJILEVEL SD_NUKLEVEL
        UD_HAVE_JUJI UD_HAVE_LENDONG UD_HAVE_DAODAN UD_HAVE_JIATELIN UD_HAVE_JUPIAN UD_HAVE_SHENGBO UD_HAVE_SANDAN
        """;
    const string Ones = """
        firstgame UD_ISSHOWADS UD_NOMUSIC UD_NOSOUND UD_GAMELEVEL UD_STAGE
        UD_HAVE_SHOUNU UD_HAVE_SHOUQIANG UD_HAVE_ZIDONGBUQIANG
        """;
    const string Floats = "UD_ACHMANYRIVERSTOCORSS UD_NOMINUSWALLBLOOD UD_NOMINUSWALLBLOODCOUNT ACH_PRG_ADS";
    const string Longs = "UD_ALLGOLD UD_ALLDIAMOND UD_ALLGAMETIME";

    /// <summary>Each weapon's keys beyond power, speed and critical chance, in the armory's order.</summary>
    static readonly (Weapon Weapon, string Stem, string Further)[] Arsenal =
    [
        (Weapon.Crossbow, "BOW", "FIREMOVEBACK"),
        (Weapon.Pistol, "PISTOL", "SHOTBREAK"),
        (Weapon.MachineGun, "MACHINEGUN", ""),
        (Weapon.SniperRifle, "SNIPERRIFLE", "RELOADTIME SHOTBREAK AMMOSMAX"),
        (Weapon.ColdGun, "COOL", "RANGE SLOWTIME AMMOSMAX"),
        (Weapon.RocketLauncher, "ROCK", "RANGE AMMOSMAX"),
        (Weapon.Gattling, "JIATELIN", "RELOADTIME AMMOSMAX"),
        (Weapon.SawbladeGun, "JUPIAN", "RELOADTIME EJECTNUM AMMOSMAX"),
        (Weapon.SoundwaveGun, "SHENGBO", "RELOADTIME FIREMOVEBACK AMMOSMAX"),
        (Weapon.Shotgun, "SANDAN", "RELOADTIME BULLETNUM AMMOMAX"),
        (Weapon.LaserGun, "JIGUANG", "RELOADTIME AMMOMAX"),
    ];

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void A_new_profile_holds_exactly_the_first_run_keys_in_any_locale(string locale)
    {
        // The locale has to be set before the launch, because the launch writes the profile. Under
        // th-TH a date formatted with the culture's own calendar would read 2573 instead of 2030.
        using var _ = new Locale(locale);
        using var game = HeadlessGame.Launch();

        // The sum is 4 texts, 46 plain keys, 33 for three keys on each of 11 weapons, and 112 for
        // two keys on each of 56 weapon properties.
        Assert.Equal(195, game.Profile.Store.Entries.Count);
        Assert.Equal(Describe(NewProfile()), Describe(game.Profile.Store.Entries));
    }

    [Fact]
    public void A_first_run_is_one_commit_so_that_a_kill_leaves_all_of_it_or_none()
    {
        using var game = HeadlessGame.Launch();
        // Taken while the game is up, since NewProfile reads Setup.Balance. The second launch
        // reuses this game's clock, so the gift date agrees.
        var whole = Describe(NewProfile());
        game.Dispose();

        using var folder = ProfileFolder.InMemory();
        List<string[]> committed = [];
        // The handler is attached before the launch, so it sees the first commit. Finding the
        // whole profile in that one proves that no partial state was committed before it.
        folder.Committed += () => committed.Add(Describe(folder.Preferences.Entries));
        ParapetGame
            .Launch(new Host { Profile = folder, Clock = game.Clock }, developer: false, new(Assets.Text))
            .Dispose();

        Assert.Equal(whole, committed[0]);
    }

    [Fact]
    public void A_later_start_leaves_the_profile_alone()
    {
        using var game = HeadlessGame.Launch(profile => (profile.Level, profile["WD_BOW_FIREPOWER"]) = (3, 777));

        // The restart goes through the start again on a filled profile; writing the first-run
        // values once more would reset both numbers.
        game.Restart();

        Assert.Equal((3, 777), (game.Profile.Level, game.Profile["WD_BOW_FIREPOWER"]));
    }

    static Dictionary<string, object> NewProfile()
    {
        var profile = new Dictionary<string, object>
        {
            ["UD_GIFTSAVEDATE"] = "2030-03-01",
            ["UD_EQ_NOMALWEAPON"] = "shounu",
            ["UD_EQ_SPWEAPON1"] = "",
            ["UD_EQ_SPWEAPON2"] = "",
        };
        foreach (var (keys, value) in new (string, object)[] { (Zeros, 0), (Ones, 1), (Floats, 0f), (Longs, 0L) })
        foreach (var key in Words(keys))
            profile.Add(key, value);
        foreach (var (weapon, stem, further) in Arsenal)
        {
            foreach (var ending in Words("STARTS QUALITY HAVEQUALITYPIECES"))
                profile.Add($"WD_{stem}_{ending}", 0);
            // Words and properties are paired by position, so the words must follow the order of
            // weapon.Properties. For the pistol, SHOTBREAK is the fourth word and takes the base
            // of the fourth property. Zip drops whatever is left over on the longer side.
            foreach (var (word, property) in Words("FIREPOWER FIRESPEED DOUBLEPOWER " + further).Zip(weapon.Properties))
            {
                profile.Add($"WD_{stem}_{word}", Setup.Balance.Weapons[weapon].Properties[property].Base);
                // Both spellings of the ammo key share one form for the level: WD_SANDAN_AMMOMAX
                // goes with WD_SANDAN_UPAMMOLEVEL.
                profile.Add($"WD_{stem}_UP{(word is "AMMOMAX" or "AMMOSMAX" ? "AMMO" : word)}LEVEL", 1);
            }
        }
        return profile;
    }

    static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The type name is part of each line, so a long 0 reads "Int64 0" and does not match an int 0.
    /// Sorting makes the order of the store irrelevant.
    /// </summary>
    static string[] Describe(IReadOnlyDictionary<string, object> entries) =>
        [
            .. entries
                .Select(entry =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{entry.Key}: {entry.Value.GetType().Name} {entry.Value}"
                    )
                )
                .Order(StringComparer.Ordinal),
        ];
}
