namespace Parapet.Game.Core;

/// <summary>Answers the back key: it pauses the game and asks whether to quit.</summary>
public sealed class ExitApp : Behaviour
{
    public required Entity objExitGameUI;

    Entity? objShow;

    protected override void OnFrame()
    {
        if (!Input.BackKeyHeld || objShow.Exists())
            return;
        objShow = UIGetRoot.Show(objExitGameUI);
        Time.Scale = 0;
    }

    // The key may come in the very step that leaves the scene, and "Loading" would wait for ever on a stopped clock.
    protected override void OnDestroy() => Time.Scale = 1;
}
