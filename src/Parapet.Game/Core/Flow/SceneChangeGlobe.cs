namespace Parapet.Game.Core;

/// <summary>The scenes' names, and the one that "Loading" leads to.</summary>
public static class SceneChangeGlobe
{
    public const string Boot = "Boot";
    public const string Main = "Main";
    public const string Loading = "Loading";
    public const string Play = "Play";

    public static string loadSceneName = "";
}
