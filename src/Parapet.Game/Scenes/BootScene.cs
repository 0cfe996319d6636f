using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The first scene. What outlives scenes is created here, so that it exists once.</summary>
static class BootScene
{
    public static IEnumerable<Entity> Build() =>
        [
            Setup.Balance.Holders(),
            new Entity("Advertising") { new ADSManager() },
            ServiceSheets.Presenter(),
            new Entity("Games service") { new GooglePlayManager() },
            new Entity("Social link") { new MyGoogleAPI() },
            SharedObjects.Build(),
            new Entity("Loader") { new StartLoading() },
            LoadingScene.Curtain(),
        ];
}
