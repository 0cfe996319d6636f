namespace Parapet.Tests;

/// <summary>Scene changes for stories that have no need of the battle between them.</summary>
static class SceneJumps
{
    /// <summary>Goes through the loading scene, and waits for the one asked for.</summary>
    public static HeadlessGame Reload(this HeadlessGame game, string scene = SceneChangeGlobe.Main)
    {
        SceneChangeGlobe.loadSceneName = scene;
        Scene.Load(SceneChangeGlobe.Loading);
        return game.Step().WaitForScene(scene);
    }
}
