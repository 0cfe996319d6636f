namespace Parapet.Game.Core;

/// <summary>
/// Tells in the quit dialog whether all progress is saved. When the disk has refused some, it says so and offers to
/// try again before the player leaves.
/// </summary>
public sealed class UISaveState : Behaviour
{
    public const string Saved = "Your progress is saved.";
    public const string Unsaved = "Your latest progress is not saved yet!";
    public const string StillUnsaved = "It still cannot be saved. Is the disk full?";

    /// <summary>Where the buttons stand when all is saved, and when it is not.</summary>
    static readonly (float Saved, float Unsaved) QuitX = (-85, -170),
        CancelX = (85, 170);

    public required Entity objComfort;
    public required Entity objRetry;
    public required Entity objQuit;
    public required Entity objCancel;
    public Color savedColor = Color.White;
    public Color unsavedColor = Color.White;

    /// <summary>Tries to save again, and shows how that went.</summary>
    public void Retry()
    {
        var saved = Device.Profile.TrySave();
        Show();
        if (!saved)
            objComfort.SetText(StillUnsaved);
    }

    protected override void OnStart() => Show();

    void Show()
    {
        var saved = !Device.Profile.HasUnsaved;
        objComfort.SetText(saved ? Saved : Unsaved);
        objComfort.Get<Label>().Color = saved ? savedColor : unsavedColor;
        objRetry.Active = !saved;
        Place(objQuit, saved ? QuitX.Saved : QuitX.Unsaved);
        Place(objCancel, saved ? CancelX.Saved : CancelX.Unsaved);
    }

    static void Place(Entity button, float x) => button.LocalPosition = button.LocalPosition with { X = x };
}
