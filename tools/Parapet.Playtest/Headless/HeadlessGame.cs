using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Parapet.Desktop;
using Parapet.Game;
using Parapet.Game.Meta;

namespace Parapet.Playtest;

/// <summary>
/// The real game with no window, on a hand-driven clock. Whatever the game logs as an error is thrown from the step
/// that logged it.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    static readonly Lazy<Snapshot> Painter = new(() => new Snapshot());

    readonly List<string> errors = [];
    readonly HashSet<Entity> messagesShowing = [];
    readonly string? directory;
    ProfileFolder folder;
    LaunchOptions options;

    HeadlessGame(LaunchOptions options)
    {
        this.options = options;
        directory = options.ProfileDirectory;
        folder = Open();
        Profile = new Profile(folder.Preferences);
        Log.Written += Note;
    }

    public World World { get; private set; } = null!;

    /// <summary>The profile of the game that is running; a restart on the disk opens another.</summary>
    public Profile Profile { get; private set; }

    /// <summary>The folder of the game that is running.</summary>
    public ProfileFolder Folder => folder;

    /// <summary>
    /// Raised by a restart on the disk, between the old game's end and the new one's start: with every entry that
    /// the old game held once it had closed its profile, and every entry that the new one read from the disk.
    /// </summary>
    public event Action<IReadOnlyDictionary<string, object>, IReadOnlyDictionary<string, object>>? Reopened;

    /// <summary>Raised with each key of the profile once its new value is on the disk, whichever game holds it.</summary>
    public event Action<string>? Saved;
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 1, 12, 0, 0, TimeSpan.Zero));
    public SoundRecorder Sounds { get; } = new();

    /// <summary>The texts of the pop-ups that have been shown, oldest first. Clear it at will.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>Raised for each line that is logged and is not an error.</summary>
    public event Action<string>? Logged;

    /// <summary>Raised after each step.</summary>
    public event Action? Stepped;

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Starts the game and waits for the home screen.</summary>
    /// <param name="arrange">Changes the profile, after the first run and before the menus read it.</param>
    public static HeadlessGame Launch(Action<Profile>? arrange = null, LaunchOptions? options = null)
    {
        var game = new HeadlessGame(options ?? new LaunchOptions());
        try
        {
            return game.Boot(arrange);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Quits, starts again on the same profile as a new process would, and waits for the menus.</summary>
    /// <param name="changed">The options from now on. The profile stays where it is.</param>
    /// <remarks>A profile on the disk is closed, and read from there again.</remarks>
    public HeadlessGame Restart(LaunchOptions? changed = null)
    {
        options = changed ?? options;
        World.Dispose();
        if (directory is not null)
        {
            folder.Dispose();
            var left = EntriesOf(folder);
            folder = Open();
            Profile = new Profile(folder.Preferences);
            Reopened?.Invoke(left, EntriesOf(folder));
        }
        return Boot(null);
    }

    /// <summary>Both stores' entries, those of the outside services under "service/".</summary>
    public static IReadOnlyDictionary<string, object> EntriesOf(ProfileFolder folder) =>
        folder
            .Preferences.Entries.Concat(
                folder.ServiceData.Entries.Select(entry => KeyValuePair.Create("service/" + entry.Key, entry.Value))
            )
            .ToDictionary();

    public HeadlessGame Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            World.Step();
            ThrowLoggedErrors();
            NoteMessages();
            Stepped?.Invoke();
        }
        return this;
    }

    public HeadlessGame Wait(float seconds) => Step((int)MathF.Round(seconds / Time.Step));

    /// <summary>Steps until something holds, and fails if it does not within the time.</summary>
    public HeadlessGame WaitUntil(
        Func<bool> holds,
        float seconds = 10,
        [CallerArgumentExpression(nameof(holds))] string what = ""
    )
    {
        for (var steps = seconds / Time.Step; !holds(); steps--)
        {
            if (steps <= 0)
                throw new TimeoutException($"After {seconds.Text()} s it still does not hold that {what}.");
            Step();
        }
        return this;
    }

    public HeadlessGame WaitForScene(string name) => WaitUntil(() => Scene.Name == name);

    /// <summary>Clicks the start button of the screen that is showing, and waits for the battle's scene.</summary>
    public HeadlessGame StartBattle() => Click("Start").WaitForScene(SceneChangeGlobe.Play);

    /// <summary>On the way back from a battle: waits for the menus, and closes the interstitial if one comes.</summary>
    public HeadlessGame CloseInterstitial()
    {
        WaitForScene(SceneChangeGlobe.Main).Wait(AdsShow.InterstitialDelay + 0.1f);
        return Shows("Interstitial") ? Click("Interstitial/Close") : this;
    }

    /// <summary>Saves what is on the screen as a PNG file, painted by the real renderer.</summary>
    public HeadlessGame SavePicture(string path)
    {
        var frame = new DrawList { PixelsPerUnit = Painter.Value.PixelsPerUnit };
        World.Draw(frame);
        Painter.Value.Save(frame, path);
        return this;
    }

    /// <summary>The picture of this very step, 1280 x 720, row after row from the top.</summary>
    public uint[] Pixels()
    {
        var frame = new DrawList { PixelsPerUnit = Painter.Value.PixelsPerUnit };
        World.Draw(frame);
        return Painter.Value.Take(frame).Pixels.ToArray();
    }

    public void Dispose()
    {
        World?.Dispose();
        folder.Dispose();
        Log.Written -= Note;
        ThrowLoggedErrors();
    }

    HeadlessGame Boot(Action<Profile>? arrange)
    {
        GameStatics.Reset();
        var host = new Host
        {
            Profile = folder,
            Seed = options.Seed,
            Offline = options.Offline,
            Clock = Clock,
            Audio = options.Audio ?? Sounds,
            OpenUrl = OpenedPages.Add,
        };
        World = ParapetGame.Launch(
            host,
            options.Developer,
            new(path => options.EditBalance?.Invoke(path, Assets.Text(path)) ?? Assets.Text(path))
        );
        arrange?.Invoke(Profile);
        Profile.Store.Save();
        return WaitForScene(SceneChangeGlobe.Main);
    }

    ProfileFolder Open()
    {
        var opened = directory is null ? ProfileFolder.InMemory() : ProfileFolder.Open(directory);
        opened.Preferences.Saved += key => Saved?.Invoke(key);
        return opened;
    }

    void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            errors.Add(line);
        else
            Logged?.Invoke(line);
    }

    void ThrowLoggedErrors()
    {
        if (errors.Count == 0)
            return;
        var first = errors[0];
        errors.Clear();
        throw new InvalidOperationException($"The game logged an error: {first}");
    }

    void NoteMessages()
    {
        messagesShowing.RemoveWhere(static message => message.IsDestroyed);
        if (Tags.Count(Tag.Message) == messagesShowing.Count)
            return;
        foreach (var message in Tags.All(Tag.Message).Where(messagesShowing.Add))
            Messages.Add(message.Get<UIShowInfo>().strInfo);
    }
}
