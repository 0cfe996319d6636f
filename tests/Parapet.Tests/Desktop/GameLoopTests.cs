using Parapet.Desktop;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Parapet.Tests.Desktop;

/// <summary>Runs the real loop in an invisible window of 1001 x 777, with bars above and below the canvas.</summary>
public sealed unsafe class GameLoopTests : IDisposable
{
    readonly ProfileFolder profile = ProfileFolder.InMemory();
    readonly Window window;

    public GameLoopTests()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        window = new Window(vsync: false);
        using var windows = SDL_GetWindows()!;
        SDL_SetWindowSize(windows[0], 1001, 777);
    }

    public void Dispose()
    {
        window.Dispose();
        profile.Dispose();
        SDL_ResetHints();
    }

    [Theory]
    [InlineData(750, 529, false, 1)] // on the small button
    [InlineData(750, 535, false, 0)] // just below it
    [InlineData(500, 110, false, 1)] // on the button that juts out of the canvas
    [InlineData(500, 100, false, 0)] // on the bar that hides the rest of it
    [InlineData(750, 529, true, 0)]
    public void OnlyAWholeClickOnWhatIsShownCounts(int x, int y, bool losesFocus, int expectedClicks)
    {
        int clicks = 0;
        using var world = Launch(
            new Entity("UI") { new UIRoot(), ButtonAt(new(320, -180), side: 8), ButtonAt(new(0, 360), side: 100) }
        );

        Push(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, x, y));
        if (losesFocus)
            Push(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        Push(Mouse(SDL_EVENT_MOUSE_BUTTON_UP, x, y));
        new GameLoop(window, world).Frame(steps: 4);

        Assert.Equal(expectedClicks, clicks);

        Entity ButtonAt(Vector2 point, float side) =>
            new("Button", point)
            {
                new BoxCollider { Size = new(side) },
                new Button { Clicked = () => clicks++ },
            };
    }

    [Fact]
    public void TheOutcomeIsTheSameAtAnyFrameRate()
    {
        float atSixty = TwoSecondsAt(60);

        Assert.NotEqual(0, atSixty);
        Assert.Equal(atSixty, TwoSecondsAt(30));
        Assert.Equal(atSixty, TwoSecondsAt(144));
    }

    [Fact]
    public void ClosingTheWindowWithProgressUnsavedFirstAsksAsTheBackKeyDoes()
    {
        var watcher = new BackKeyWatcher();
        using var world = Launch(new Entity("Watcher") { watcher });
        var loop = new GameLoop(window, world, hasUnsaved: () => true);

        Push(new SDL_Event { type = (uint)SDL_EVENT_QUIT });
        loop.Frame(steps: 3);
        Assert.Equal(1, watcher.Presses);

        // Back in the game from the dialog, the player is asked again.
        watcher.Resume();
        loop.Frame(steps: 3);
        Push(new SDL_Event { type = (uint)SDL_EVENT_QUIT });
        loop.Frame(steps: 3);
        Assert.Equal(2, watcher.Presses);

        // Closed again while asked, it closes.
        Push(new SDL_Event { type = (uint)SDL_EVENT_QUIT });
        loop.Run();
        Assert.Equal((2, false), (watcher.Presses, world.QuitRequested));
    }

    [Fact]
    public void A_scene_that_is_left_takes_its_pictures_with_it()
    {
        var (menu, battle) = (Assets.Sprite("menu-backdrop").Page, Assets.Sprite("wall-tower").Page);
        using var world = new World(
            new Host { Profile = profile, Seed = 5 },
            name => [new Entity(name) { new SpriteRenderer(name == "Menu" ? "menu-backdrop" : "wall-tower") }],
            "Menu",
            []
        );
        var loop = new GameLoop(window, world);
        loop.Frame(steps: 1);
        var heldInMenu = window.TextureBytes;

        Scene.Load("Battle");
        loop.Frame(steps: 1);

        // The window draws the canvas smaller than 1280 x 720, so it holds each page at half its size.
        Assert.Equal(4L * ((menu.Width + 1) / 2) * ((menu.Height + 1) / 2), heldInMenu);
        Assert.Equal(4L * ((battle.Width + 1) / 2) * ((battle.Height + 1) / 2), window.TextureBytes);
        // The menu's page went before the battle's was read.
        Assert.Equal(Math.Max(heldInMenu, window.TextureBytes), window.PeakTextureBytes);
    }

    static SDL_Event Mouse(SDL_EventType type, int x, int y) =>
        new()
        {
            button = new()
            {
                type = type,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                x = x,
                y = y,
            },
        };

    static void Push(SDL_Event happened) => SDL_PushEvent(&happened);

    World Launch(Entity scene) => new(new Host { Profile = profile, Seed = 5 }, _ => [scene], "Test", []);

    float TwoSecondsAt(int framesPerSecond)
    {
        var drifter = new Drifter();
        using var world = Launch(new Entity("Drifter") { drifter });
        var loop = new GameLoop(window, world);
        var clock = new StepClock();
        for (int frame = 0; frame < 2 * framesPerSecond; frame++)
            loop.Frame(clock.Advance(TimeSpan.FromSeconds(1.0 / framesPerSecond)));
        return drifter.Distance;
    }

    /// <summary>
    /// Counts the presses of the back key, each of which pauses the game as its dialog does, and gives up on a loop that
    /// never ends.
    /// </summary>
    sealed class BackKeyWatcher : Behaviour
    {
        bool held;
        int frames;

        public int Presses { get; private set; }

        /// <summary>Goes back to the game, as the dialog's cancel button does.</summary>
        public void Resume() => Time.Scale = 1;

        protected override void OnFrame()
        {
            if (Input.BackKeyHeld && !held)
            {
                Presses++;
                Time.Scale = 0;
            }
            held = Input.BackKeyHeld;
            if (++frames > 600)
                Device.Quit();
        }
    }

    /// <summary>Where it ends up depends on every step, timer and random number.</summary>
    sealed class Drifter : Behaviour
    {
        float speed;

        public float Distance { get; private set; }

        protected override void OnStart() => Every(0.01f, () => speed += Rng.Float(-1, 1));

        protected override void OnFrame() => Distance += speed * Time.Delta;
    }
}
