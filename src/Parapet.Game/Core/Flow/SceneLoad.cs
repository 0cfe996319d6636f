namespace Parapet.Game.Core;

/// <summary>The loader of "Loading": it goes on to the scene that was asked for.</summary>
public sealed class SceneLoad : Behaviour
{
    protected override void OnStart() => After(0.1f, LoadLevel);

    void LoadLevel() => Scene.Load(SceneChangeGlobe.loadSceneName);
}
