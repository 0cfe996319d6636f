/*
 * Names the faults that can show in any scene, each as a message with a test that is true while
 * the fault lasts. Watchdog builds the list once and runs Rule.Check on it after the game's steps,
 * so the tests read the game as it stands at that moment. A rule with Seconds forgives a state
 * that passes sooner; the others throw on first sight.
 */
namespace Parapet.Playtest;

/// <summary>What holds in every scene: for the music, the pause, the screens and the picture.</summary>
sealed class ShellRules(HeadlessGame game)
{
    readonly DrawList frame = new();

    /// <summary>
    /// Each rule remembers since when it has been broken, and each read of this property makes new
    /// rules without that memory, so read it once and keep the array.
    /// </summary>
    public Rule[] All =>
        [
            new("Two tunes are playing.", () => Tunes > 1),
            new("A tune plays with the music off.", () => Tunes > 0 && !MusicIsOn),
            // It falls silent for the bosses' warning.
            new("The music has stopped.", () => Tunes == 0 && MusicIsOn && !RunDatas.B_GAMEOVERUIISCREATE, Seconds: 3),
            new("The game is paused with no dialog.", () => Time.Scale == 0 && !ShowsPause),
            new("The game runs behind a pause dialog.", () => Time.Scale > 0 && ShowsPause) { Costly = true },
            new("The loading does not end.", () => Scene.Name == SceneChangeGlobe.Loading, Seconds: 2),
            new("Two screens are open.", () => Tags.Count(Tag.MainUI) > 1),
            new("A dialog is open twice.", () => Screens.Open.Count() > Screens.Open.Distinct().Count())
            {
                Costly = true,
            },
            new("The gold counter is stale.", () => IsStale(Tag.GoldUI, game.Profile.Gold), Seconds: 3)
            {
                Costly = true,
            },
            new("The diamond counter is stale.", () => IsStale(Tag.DiamondUI, game.Profile.Diamonds), Seconds: 3)
            {
                Costly = true,
            },
            new("Something is drawn at no place.", DrawsNonsense) { Costly = true },
        ];

    int Tunes => game.Sounds.Looping.Count();

    bool MusicIsOn => game.Profile[UserData.UD_ISMUSIC] == 1;

    bool ShowsPause => Tags.Count(Tag.Pause) > 0 || Screens.Open.Contains("Quit dialog");

    static bool IsStale(string tag, long stored) =>
        Tags.All(tag).Any(counter => counter.Get<Label>().Text != stored.Text());

    bool DrawsNonsense()
    {
        game.World.Draw(frame);
        // One sum stands for all the components, since a NaN or an infinity in any of them makes
        // it not finite.
        foreach (var corner in frame.Vertices)
            if (!float.IsFinite(corner.Position.LengthSquared() + corner.Tint.LengthSquared()))
                return true;
        return false;
    }
}
