/*
 * Builds a loader entity that carries SceneLoad, together with a curtain of backdrop, logo and
 * caption, which is a method of its own so that it can be had without the loader.
 */
namespace Parapet.Game.Scenes;

/// <summary>The short scene between the menus and a battle.</summary>
static class LoadingScene
{
    public static IEnumerable<Entity> Build() => [new Entity("Loader") { new SceneLoad() }, Curtain()];

    public static Entity Curtain() =>
        new("UI")
        {
            new UIRoot(),
            new UIGetRoot(),
            Ui.Picture("menu-backdrop").With(new Backdrop()),
            Ui.Fill("Night", Palette.Ink.WithAlpha(0.8f)),
            Ui.Picture("logo", 420, 130).At(0, 30),
            Ui.Text("Caption", "Loading…", 24, Palette.Muted).At(0, -70),
        };
}
