namespace Parapet.Tests;

/// <summary>A hand-built world with a camera and a UI root, for testing the platform without the game.</summary>
sealed class SmallWorld : IDisposable
{
    readonly ProfileFolder profile = ProfileFolder.InMemory();
    readonly List<string> notes = [];
    Entity[] nextScene;

    public SmallWorld(params Entity[] scene)
    {
        nextScene = scene;
        Log.Written += NoteError;
        World = new World(
            new Host
            {
                Profile = profile,
                Seed = 1,
                Audio = Sounds,
            },
            Build,
            "First",
            ["Back", "Front"]
        );
    }

    public World World { get; }
    public Entity UI { get; private set; } = null!;
    public SoundRecorder Sounds { get; } = new();

    /// <summary>Any that are left here at the end fail the test.</summary>
    public List<string> Errors { get; } = [];

    public SmallWorld Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            World.Step();
        return this;
    }

    public void Load(params Entity[] scene)
    {
        nextScene = scene;
        Scene.Load("Next");
    }

    public SmallWorld Press(float x, float y) => PointAt(x, y, World.Input.Press);

    public SmallWorld Release(float x, float y) => PointAt(x, y, World.Input.Release);

    public SmallWorld Click(float x, float y) => Press(x, y).Release(x, y);

    public void Note(string note) => notes.Add(note);

    /// <summary>A probe that notes "name.Callback" for each of the given callbacks.</summary>
    public Probe Noting(string name, params string[] callbacks)
    {
        var probe = new Probe();
        foreach (var callback in callbacks)
            probe.On(callback, () => Note($"{name}.{callback}"));
        return probe;
    }

    /// <summary>What has been noted since this was last called.</summary>
    public string TakeNotes()
    {
        var taken = string.Join(' ', notes);
        notes.Clear();
        return taken;
    }

    public void Dispose()
    {
        World.Dispose();
        profile.Dispose();
        Log.Written -= NoteError;
        Assert.Empty(Errors);
    }

    IEnumerable<Entity> Build(string name) =>
        [new Entity("Camera") { new Camera() }, UI = new Entity("UI") { new UIRoot() }, .. nextScene];

    SmallWorld PointAt(float x, float y, Action change)
    {
        World.Input.MoveTo(new(x, y));
        change();
        return Step();
    }

    void NoteError(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Errors.Add(line);
    }
}
