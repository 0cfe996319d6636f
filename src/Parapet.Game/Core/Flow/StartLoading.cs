namespace Parapet.Game.Core;

/// <summary>The boot scene's loader: it goes straight to the menus.</summary>
public sealed class StartLoading : Behaviour
{
    protected override void OnStart() => After(0.1f, LoadScene);

    void LoadScene() => Scene.Load(SceneChangeGlobe.Main);
}
