/*
 * Checks how the balance files are read at launch, by changing their text on the way in. Launch
 * hooks EditBalance for one file, and Set rewrites a single entry of its JSON, so the rest of the
 * settings stay as they are. Faulty entries and unreadable text must raise a StartupException that
 * names the place, while a valid change is followed into the prices of a running battle.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Parapet.Game.Scenes;

namespace Parapet.Tests;

public sealed class BalanceFileTests
{
    /// <summary>
    /// An entry is a path with dots between its names, and a value is raw JSON: "\"80\"" is a
    /// string and so not a number. A null value removes the entry.
    /// </summary>
    [Theory]
    [InlineData("weapons.json", "Crossbow.Power.base", null, "is missing")]
    [InlineData("weapons.json", "Laser Gun", null, "is missing")]
    [InlineData("weapons.json", "Crossbow.Ammo", "{}", "is not a known setting")]
    [InlineData("weapons.json", "Sniper rifle.unlock.Laser Gun", "1", "is not a known setting")]
    [InlineData("weapons.json", "Pistol.Speed.step", "99", "must be a whole number from 0 to")]
    [InlineData("weapons.json", "Shotgun.Bullets.step", "9", "must be a whole number from 0 to")]
    [InlineData("defences.json", "wall.health", "0", "must be a whole number from 1 to")]
    [InlineData("defences.json", "wall.health", "2.5", "must be a whole number")]
    [InlineData("defences.json", "turret.speedStep", "5", "must be a whole number from 0 to")]
    [InlineData("defences.json", "grid", "7", "must be a section")]
    [InlineData("support.json", "grenade.cooldownStep", "60", "must be from 0 to")]
    [InlineData("support.json", "grenade.power", "\"80\"", "must be a number")]
    [InlineData("achievements.json", "gameLevel.gameLevels", "0", "must be a whole number from 1 to")]
    [InlineData("achievements.json", "typo", "1", "is not a known setting")]
    public void A_faulty_entry_stops_the_start_and_is_named(string file, string entry, string? value, string problem)
    {
        var failure = Assert.Throws<StartupException>(() => Launch(file, text => Set(text, entry, value)));

        // The expected texts stop before the upper limit, so a limit can change without breaking
        // these cases.
        Assert.Contains($"{file}, \"{entry}\" {problem}", failure.Message);
    }

    /// <summary>
    /// In turn: no text at all, an array where an object is needed, an object that is never closed,
    /// and a key given twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{ "wall": { "health": 300 """)]
    [InlineData("""{ "wall": {}, "wall": {} }""")]
    public void A_file_that_cannot_be_read_is_named(string text)
    {
        var failure = Assert.Throws<StartupException>(() => Launch("defences.json", _ => text));

        Assert.Contains("defences.json cannot be read", failure.Message);
    }

    /// <summary>
    /// At a discount of 0.5 a level, level 3 gives 1.5, which counts as 1 piece, and level 4 gives
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void The_pieces_achievement_makes_quality_cheaper_once_however_many_scenes_are_loaded(
        int level,
        int discount
    )
    {
        using var game = Launch("achievements.json", text => Set(text, "pieces.discount", "0.5"));
        game.Profile.Store.SetFloat("AchPieces", level);

        // The restart and the battle each load a scene, so a discount taken from the already
        // lowered price would show up as too large.
        game.Restart().StartBattle();

        Assert.All(
            Weapons.All,
            weapon =>
                Assert.Equal(
                    Setup.Balance.Weapons[weapon].QualityPieces - discount,
                    DefaultWeaponDatas.LEVELUP_QUALITYPIECES[weapon]
                )
        );
    }

    static HeadlessGame Launch(string file, Func<string, string> edit) =>
        HeadlessGame.Launch(
            options: new() { EditBalance = (path, text) => path == $"balance/{file}" ? edit(text) : text }
        );

    /// <summary>The file with one entry set to a value, or without it.</summary>
    static string Set(string text, string entry, string? value)
    {
        // The parser rejects comments and trailing commas by default. ToJsonString writes neither,
        // so the edited text is plain JSON.
        var lenient = new JsonDocumentOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        };
        var root = JsonNode.Parse(text, documentOptions: lenient)!;
        var names = entry.Split('.');
        // Walks to the section that holds the last name; an entry without a dot stays at the root.
        // The sections on the way must exist, or the walk fails on null.
        var section = names[..^1].Aggregate(root, (node, name) => node[name]!).AsObject();
        if (value == null)
            section.Remove(names[^1]);
        else
            section[names[^1]] = JsonNode.Parse(value);
        return root.ToJsonString();
    }
}
