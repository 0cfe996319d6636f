/*
 * Runs each named action against a profile folder on disk and copies the database files at every
 * commit, as if the process had died there. A table gives each action three stages: arrange the
 * profile, reach the screen, act. Commits are recorded only during the last stage. After the game
 * has closed, each copy is reopened and its entries are compared with those read before and after
 * the action; it must match one side or the other, apart from a receipt that is still owed.
 */
using System.Globalization;
using Parapet.Game.Battle;
using Parapet.Game.Meta;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Tests;

/// <summary>
/// A process that is killed just after any commit of an action leaves, on the disk, either the whole action or none
/// of it: the money, the totals, the counters and what was bought, together.
/// </summary>
public sealed class WholeActionTests
{
    static readonly Vector3 Spot = new(-2, -1, 0);

    /// <summary>The profile; the screen to go to first, which is not watched; and the action that is watched.</summary>
    static readonly Dictionary<
        string,
        (Action<Profile> Arrange, Action<HeadlessGame> Reach, Action<HeadlessGame> Act)
    > Actions = new()
    {
        ["a property of a weapon"] = (
            Rich,
            game => game.Click("Armory").Click("gongji"),
            game => game.Click("Upgrade")
        ),
        ["a star"] = (Rich, game => game.Click("Armory"), game => game.Click("Buy star")),
        ["a quality"] = (
            RichWith(profile => profile[WD_STARTS[Weapon.Crossbow]] = Weapons.MostStars),
            game => game.Click("Armory"),
            game => game.Click("Raise quality")
        ),
        ["a weapon"] = (
            RichWith(profile =>
                (profile[WD_QUALITY[Weapon.Crossbow]], profile[WD_STARTS[Weapon.Crossbow]]) = (1, Weapons.MostStars)
            ),
            game => game.Click("Armory"),
            game => game.Click("Sniper rifle/Buy")
        ),
        ["a refill in the armory"] = (
            RichWith(ShortOfShells),
            game => game.Click("Armory").Click(Weapon.Shotgun.Name),
            game => game.Click("Refill")
        ),
        ["a refill before a battle"] = (
            RichWith(ShortOfShells),
            game => game.Click("Armory").Click("Start"),
            game => game.Click("sandan")
        ),
        ["a defence"] = (Rich, game => game.Click("Defence"), game => game.Click("Level up")),
        ["a support skill"] = (Rich, game => game.Click("Support"), game => game.Click("Level up")),
        ["a gold card"] = (Rich, game => game.Click("Lucky draw").Wait(0.6f), game => game.Click("Gold card")),
        ["a diamond card"] = (Rich, game => game.Click("Lucky draw").Wait(0.6f), game => game.Click("Diamond card")),
        ["a double card"] = (Rich, game => game.Click("Lucky draw").Wait(0.6f), game => game.Click("Double card")),
        ["a daily gift"] = (Rich, game => game.Click("Daily gift"), game => game.Click("Claim")),
        ["gold for diamonds"] = (Rich, game => game.Click("Shop"), game => game.Click("Gold 1")),
        ["a pack of diamonds"] = (
            Rich,
            game => game.Click("Shop").Click("Pack 1").Wait(0.3f),
            game => game.Click("Confirm").Wait(4.8f)
        ),
        ["a full warehouse"] = (
            profile =>
            {
                Rich(profile);
                profile.UnlockSkills();
            },
            game =>
            {
                game.StartEmptyBattle();
                // Spending during the reach stage leaves the Refill click something to restore and
                // keeps the commits of the spending out of the recorded ones.
                Warehouse.Spend(50);
            },
            game => game.Click("Refill")
        ),
        ["a kill"] = (
            Rich,
            game => game.StartEmptyBattle(),
            game =>
            {
                // Placed with no health, the enemy dies during the wait that follows, so the
                // commits of the kill fall inside the recorded stage.
                game.Place("brute", 3, 0, health: 0);
                game.Wait(1);
            }
        ),
        ["a box of pieces"] = (
            Rich,
            game => game.StartEmptyBattle(),
            game => game.ShootOpen(game.DropBox(DropKind.Pieces, Spot)).Wait(2)
        ),
        ["a victory"] = (Rich, game => game.StartEmptyBattle(), game => game.WinNow()),
    };

    /// <summary>
    /// Cases carry only the name, which keeps them readable in a test run; the delegates are looked
    /// up in the table.
    /// </summary>
    public static TheoryData<string> ActionNames => [.. Actions.Keys];

    [Theory]
    [MemberData(nameof(ActionNames))]
    public void A_kill_after_any_commit_of_an_action_leaves_all_of_it_or_none(string name)
    {
        var (arrange, reach, act) = Actions[name];
        using var scratch = new ScratchProfile();
        List<string> cuts = [];
        IReadOnlyDictionary<string, object> before,
            after;
        using (var game = HeadlessGame.Launch(arrange, new() { ProfileDirectory = scratch.Folder }))
        {
            reach(game);
            // Entries left unsaved by the way here would be written by the action's first commit
            // and look like a part of it.
            Assert.False(game.Folder.HasUnsaved);
            before = HeadlessGame.EntriesOf(game.Folder);
            // The number of cuts so far names the next folder, so no two copies share one.
            void Kill() => cuts.Add(Cut(scratch, cuts.Count));
            game.Folder.Committed += Kill;
            act(game);
            game.Folder.Committed -= Kill;
            after = HeadlessGame.EntriesOf(game.Folder);
            // One more copy after the action, so at least one is checked even if no commit was
            // raised.
            cuts.Add(Cut(scratch, cuts.Count));
        }

        var changed = Changes(before, after);
        // An action that changed nothing would pass every comparison below, for instance if its
        // button had been clicked in vain.
        Assert.NotEmpty(changed);
        foreach (var (cut, index) in cuts.Select((cut, index) => (cut, index)))
        {
            using var reopened = ProfileFolder.Open(cut);
            var found = HeadlessGame.EntriesOf(reopened);
            // A purchase that the store has charged is owed until it is granted, at the latest on the next start.
            var left = Changes(before, found).Where(key => !IsOwedReceipt(key, found)).ToArray();
            // If gold has fallen but the star is still missing, the cut differs from before by the
            // gold and from after by the star, so both halves fail. A cut that differs on one side
            // only is whole.
            Assert.True(
                left.Length == 0 || Changes(found, after).Length == 0,
                $"Cut {index + 1} of {cuts.Count} left {string.Join(", ", left)} of {string.Join(", ", changed)}."
            );
        }
    }

    /// <summary>
    /// The pattern matches a boxed int 1 only; a receipt that is absent or holds another value
    /// counts as an ordinary change.
    /// </summary>
    static bool IsOwedReceipt(string key, IReadOnlyDictionary<string, object> entries) =>
        key.StartsWith("service/receipt/", StringComparison.Ordinal) && entries.GetValueOrDefault(key) is 1;

    /// <summary>
    /// Everything is owned first and then partly taken back: a quality still to raise, with pieces
    /// to pay for it, and a rifle still to buy. The order matters, as the later lines overwrite
    /// what the first one set.
    /// </summary>
    static void Rich(Profile profile)
    {
        ArmoryStory.OwnEverything(profile);
        (profile.Level, profile.Diamonds) = (201, 100_000);
        profile[WD_QUALITY[Weapon.Crossbow]] = 0;
        profile[WD_HAVEQUALITYPIECES[Weapon.Crossbow]] = 1000;
        profile[UD_HAVE(Weapon.SniperRifle)] = 0;
        // The games service would pay this at any moment.
        profile[UserData.UD_ACHFIRSTGAME] = 1;
    }

    static void ShortOfShells(Profile profile)
    {
        profile.Equip(Weapon.Shotgun, 1);
        profile[WD_AMMONOW[Weapon.Shotgun]] = 1;
    }

    /// <summary>
    /// The extra arrangement runs last so that it can override Rich, as the weapon case does when
    /// it sets the crossbow's quality to 1 instead of 0.
    /// </summary>
    static Action<Profile> RichWith(Action<Profile> more) =>
        profile =>
        {
            Rich(profile);
            more(profile);
        };

    static string UD_HAVE(Weapon weapon) => UserData.UD_HAVE[weapon];

    /// <summary>Copies the files as a kill at this moment would leave them.</summary>
    static string Cut(ScratchProfile scratch, int index)
    {
        var cut = Directory
            .CreateDirectory(Path.Combine(scratch.Folder, "cuts", index.ToString(CultureInfo.InvariantCulture)))
            .FullName;
        // SQLite keeps recent commits in the write-ahead log until a checkpoint moves them to the
        // main file, so the main file alone could lack them. The log may be absent, hence the
        // check.
        foreach (var name in (string[])["profile.db", "profile.db-wal"])
            if (File.Exists(Path.Combine(scratch.Folder, name)))
                File.Copy(Path.Combine(scratch.Folder, name), Path.Combine(cut, name));
        return cut;
    }

    /// <summary>
    /// Keys from both sides are joined, and a missing one reads as null, so added and removed
    /// entries count as changes. Equals on boxed values also compares the type: an int 1 and a long
    /// 1 differ.
    /// </summary>
    static string[] Changes(IReadOnlyDictionary<string, object> from, IReadOnlyDictionary<string, object> to) =>
        [
            .. from
                .Keys.Union(to.Keys)
                .Where(key => !Equals(from.GetValueOrDefault(key), to.GetValueOrDefault(key)))
                .Order(StringComparer.Ordinal),
        ];
}
