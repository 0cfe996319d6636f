namespace Parapet.Game.Meta;

/// <summary>Keeps its label at the number of gifts ever claimed.</summary>
public sealed class UILoadSigninAllCount : Behaviour
{
    public void LoadSigninAllCount() =>
        Entity.SetText($"Cumulative signature {AntiDataManager.LoadIntData(UserData.UD_SIGNINALLCOUNT).Text()} day");

    protected override void OnStart() => LoadSigninAllCount();
}
