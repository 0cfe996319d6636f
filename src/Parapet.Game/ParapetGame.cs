using Parapet.Game.Scenes;

namespace Parapet.Game;

/// <summary>The way into the game, for the window and for headless hosts alike.</summary>
public static class ParapetGame
{
    /// <param name="developer">The test buttons are shown.</param>
    /// <param name="readFile">Gives the text of a content file; the baked one unless a test says otherwise.</param>
    /// <exception cref="StartupException">A balance file is faulty.</exception>
    public static World Launch(Host host, bool developer, Func<string, string>? readFile = null)
    {
        Setup.Balance = new Balance(readFile ?? Assets.Text);
        Setup.Developer = developer;
        return new World(host, BuildScene, SceneChangeGlobe.Boot, SortingLayers.All);
    }

    /// <summary>The top-level entities of a scene, not yet alive. A game must have been launched.</summary>
    public static IEnumerable<Entity> BuildScene(string name) =>
        name switch
        {
            SceneChangeGlobe.Boot => BootScene.Build(),
            SceneChangeGlobe.Main => MainScene.Build(),
            SceneChangeGlobe.Loading => LoadingScene.Build(),
            SceneChangeGlobe.Play => PlayScene.Build(),
            _ => throw new ArgumentException($"There is no scene '{name}'.", nameof(name)),
        };
}
