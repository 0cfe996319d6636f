using Parapet.Game.Scenes;

namespace Parapet.Game;

/// <summary>The way into the game, for the window and for headless hosts alike.</summary>
public static class ParapetGame
{
    /// <summary>The atlas pages of the first picture and of the home screen.</summary>
    public static AtlasPage[] FirstPages => [Assets.Sprite("menu-backdrop").Page, Assets.Sprite("ui-glow").Page];

    /// <param name="developer">The test buttons are shown.</param>
    public static World Launch(Host host, bool developer, Balance balance)
    {
        Setup.Balance = balance;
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
