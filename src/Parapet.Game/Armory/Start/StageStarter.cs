namespace Parapet.Game.Armory;

/// <summary>Any button that starts a battle: it needs the network, and then leaves through "Loading".</summary>
public abstract class StageStarter : Behaviour
{
    const float StartDelay = 0.25f;

    public required Entity objNoNetWorkUI;

    protected sealed override void OnClick()
    {
        if (!CheckNetwork.IsNetworkReachability())
        {
            UIGetRoot.Show(objNoNetWorkUI);
            return;
        }
        if (!MayStart())
            return;
        RunDatas.N_STAGECHOOSE = Career.Stage;
        SceneChangeGlobe.loadSceneName = SceneChangeGlobe.Play;
        After(StartDelay, LoadSceen);
    }

    protected virtual bool MayStart() => true;

    void LoadSceen() => Scene.Load(SceneChangeGlobe.Loading);
}
