using System.Diagnostics;

namespace Parapet.Desktop;

/// <summary>Runs a world in a window: takes the player's input, steps, and draws.</summary>
/// <param name="hasUnsaved">
/// Whether progress would be lost. When the window is closed while it would, the game asks instead, in the dialog
/// that the back key opens; closed again before the game goes on, it closes.
/// </param>
public sealed unsafe class GameLoop(
    Window window,
    World world,
    SoundDevice? sound = null,
    Func<bool>? hasUnsaved = null
)
{
    readonly DrawList list = new();
    readonly StepClock clock = new();
    readonly Controls controls = new(window, world);
    string? sceneShown;
    long before = Stopwatch.GetTimestamp();
    bool closed;
    bool askedBeforeClosing;
    bool pausedSinceAsked;

    bool IsOver => closed || world.QuitRequested;

    /// <summary>Plays until the game quits or its window is closed.</summary>
    public void Run()
    {
        // The first frame is slow; its time counts toward the boot scene's wait.
        Resume();
        Frame(steps: 1);
        while (!IsOver)
        {
            if (window.IsMinimised)
            {
                StandStill();
                Resume();
            }
            KeepTime();
        }
    }

    /// <summary>Runs and shows the steps that real time owes since the last beat, or waits until one is owed.</summary>
    /// <returns>The steps that it ran.</returns>
    public int KeepTime()
    {
        long now = Stopwatch.GetTimestamp();
        int steps = clock.Advance(Stopwatch.GetElapsedTime(before, now));
        before = now;

        // Only a step changes the picture, so there is nothing to spin for, with or without vertical sync.
        if (steps == 0)
            SDL_DelayNS((ulong)clock.UntilNextStep.TotalNanoseconds);
        else
            Frame(steps);
        return steps;
    }

    /// <summary>Lets the time since the last beat go by unowed, as when the window was minimised.</summary>
    public void Resume() => before = Stopwatch.GetTimestamp();

    /// <summary>Takes time that went to something other than the game off what the clock owes.</summary>
    public void Exclude(TimeSpan spent) => before += (long)(spent.TotalSeconds * Stopwatch.Frequency);

    /// <summary>One whole frame, without regard to the clock.</summary>
    public void Frame(int steps)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
        for (int i = 0; i < steps && !IsOver; i++)
            world.Step();
        NoteWhetherStillAsking();

        list.Clear();
        list.PixelsPerUnit = window.Letterbox.PixelsPerUnit;
        world.Draw(list);
        var backdrop = Backdrop.Current(world);
        bool isNewScene = sceneShown != Scene.Name;
        // What the first frame of a scene does not draw belongs, as a rule, to the scene that was left.
        if (isNewScene && sceneShown != null)
            window.FreePicturesNotIn(list, backdrop);
        window.Present(list, backdrop);
        if (isNewScene)
            Log.Info($"Showing {sceneShown = Scene.Name}.");
    }

    void StandStill()
    {
        sound?.Pause();
        SDL_Event happened;
        while (window.IsMinimised && !closed && SDL_WaitEvent(&happened))
            Handle(happened);
        sound?.Resume();
    }

    /// <summary>Once the player has gone back to the game from the dialog, the next close asks again.</summary>
    void NoteWhetherStillAsking()
    {
        if (!askedBeforeClosing)
            return;
        if (world.IsPaused)
            pausedSinceAsked = true;
        else if (pausedSinceAsked)
            (askedBeforeClosing, pausedSinceAsked) = (false, false);
    }

    void AskOrClose()
    {
        if (askedBeforeClosing || hasUnsaved?.Invoke() != true)
        {
            closed = true;
            return;
        }
        askedBeforeClosing = true;
        world.Input.SetBackKey(true);
        world.Input.SetBackKey(false);
    }

    void Handle(in SDL_Event happened)
    {
        if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
            AskOrClose();
        else if (happened.Type == SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET)
            window.ReloadPictures();
        else
        {
            window.Handle(happened);
            controls.Handle(happened);
        }
    }
}
