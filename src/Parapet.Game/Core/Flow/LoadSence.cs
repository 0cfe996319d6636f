namespace Parapet.Game.Core;

/// <summary>Leaves a battle for another scene.</summary>
public sealed class LoadSence : Behaviour
{
    public string strSenceName = SceneChangeGlobe.Main;

    public void LoadMain()
    {
        SceneChangeGlobe.loadSceneName = strSenceName;
        foreach (var enemy in RunDatas.LST_ENEMYS)
            enemy.Destroy();
        Time.Scale = 1;
        LoadSceen();
        // Fires only if this object outlives the change of scene.
        After(0.1f, LoadSceen);
    }

    void LoadSceen() => Scene.Load(SceneChangeGlobe.Loading);
}
