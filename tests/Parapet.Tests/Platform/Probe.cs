/*
 * Lets a test attach delegates to a behaviour's callbacks by name instead of writing a subclass
 * for each case. Every override passes its name to Answer, which runs what On stored under that
 * name; a callback without an answer does nothing. The other methods open inherited timer and rest
 * calls to the test.
 */
namespace Parapet.Tests;

/// <summary>A behaviour whose callbacks and timers a test can write in place.</summary>
sealed class Probe : Behaviour
{
    readonly Dictionary<string, Action> answers = [];

    /// <summary>The other side of the latest contact.</summary>
    public Entity Other { get; private set; } = null!;

    /// <param name="callback">Its name without the "On".</param>
    public Probe On(string callback, Action answer)
    {
        // Answers for the same callback are combined and run in the order they were added. The key
        // must equal the string an override passes to Answer, such as "Frame".
        answers[callback] = answers.GetValueOrDefault(callback) + answer;
        return this;
    }

    public void Once(float seconds, Action method) => After(seconds, method);

    public void Repeat(float seconds, Action method) => Every(seconds, method, seconds);

    public void Forget(Action method) => Cancel(method);

    /// <summary>From inside a per-step callback: that callback rests.</summary>
    public void Sleep() => Rest();

    public void Rouse() => Wake();

    protected override void OnCreate() => Answer("Create");

    protected override void OnEnable() => Answer("Enable");

    protected override void OnStart() => Answer("Start");

    protected override void OnFrame() => Answer("Frame");

    protected override void OnAnimate() => Answer("Animate");

    protected override void OnAfterFrame() => Answer("AfterFrame");

    protected override void OnDisable() => Answer("Disable");

    protected override void OnDestroy() => Answer("Destroy");

    protected override void OnContact(Entity other) => Answer("Contact", other);

    protected override void OnContactEnd(Entity other) => Answer("ContactEnd", other);

    protected override void OnClick() => Answer("Click");

    protected override void OnPress() => Answer("Press");

    protected override void OnRelease() => Answer("Release");

    protected override void OnVisible() => Answer("Visible");

    protected override void OnInvisible() => Answer("Invisible");

    void Answer(string callback, Entity? other = null)
    {
        // Set before the answer runs so that the answer can read it; callbacks without an entity
        // keep the previous one.
        Other = other ?? Other;
        answers.GetValueOrDefault(callback)?.Invoke();
    }
}
