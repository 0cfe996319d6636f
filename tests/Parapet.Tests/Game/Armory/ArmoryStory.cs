/*
 * Gives the armory tests a game without rebates, a rich profile and a check for refused clicks. A
 * test starts with Launch, to which OwnEverything can be passed as the arrangement, and then
 * drives the returned game. Refuses compares two snapshots from Stored, so Stored, Slots and
 * KeysOf together decide what counts as a change.
 */
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Tests;

/// <summary>The steps that the armory's tests share.</summary>
static class ArmoryStory
{
    public const long Fortune = 100_000_000;

    public static HeadlessGame Launch(Action<Profile>? arrange = null, LaunchOptions? options = null) =>
        HeadlessGame.Launch(arrange, options).WithoutRebates();

    /// <summary>Every weapon is owned and unlocked, with no stars at the highest quality.</summary>
    public static void OwnEverything(Profile profile)
    {
        profile.Gold = Fortune;
        foreach (var weapon in Weapons.All)
        {
            profile[UserData.UD_HAVE[weapon]] = 1;
            profile[WD_QUALITY[weapon]] = Weapons.HighestQuality;
        }
    }

    /// <summary>
    /// The label must hold nothing but a number. Other text, such as "Star MAX", throws with that
    /// text as the message.
    /// </summary>
    public static long Number(this HeadlessGame game, string path) =>
        Invariant.TryParse(game.Text(path), out var number) ? number : throw new FormatException(game.Text(path));

    public static string SpriteOf(this HeadlessGame game, string path) => game.Find(path).Get<Image>().SpriteName;

    public static string[] Slots(this HeadlessGame game) =>
        [.. UserData.Loadout.Select(key => game.Profile.Store.GetString(key))];

    /// <summary>Clicks, and expects that one message and no change to anything that the armory stores.</summary>
    public static void Refuses(this HeadlessGame game, string path, string message)
    {
        var before = Stored(game);
        // Messages pile up during a game, so earlier ones must go, or the comparison with a single
        // message would fail.
        game.Messages.Clear();
        game.Click(path);
        Assert.Equal([message], game.Messages);
        Assert.Equal(before, Stored(game));
    }

    static string[] Stored(HeadlessGame game) =>
        [
            game.Profile.Gold.Text(),
            .. game.Slots(),
            .. Weapons.All.SelectMany(KeysOf).Select(key => $"{key}={game.Profile[key].Text()}"),
        ];

    /// <summary>
    /// A key that is left out here could be changed by a refused click without a test noticing.
    /// Upgrade levels are listed just for the properties that the weapon has.
    /// </summary>
    static IEnumerable<string> KeysOf(Weapon weapon) =>
        ((WeaponTable<string>[])[UserData.UD_HAVE, WD_STARTS, WD_QUALITY, WD_HAVEQUALITYPIECES, WD_AMMONOW, WD_AMMOMAX])
            .Select(keys => keys[weapon])
            .Concat(weapon.Properties.Select(property => WD_UPLEVEL[weapon, property]));
}
