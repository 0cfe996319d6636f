namespace Parapet.Game.Core;

/// <summary>Keeps its label at the stored gold.</summary>
public sealed class UILoadGold : Behaviour
{
    public void LoadGold() => Entity.Find<Label>()?.Text = AntiDataManager.LoadLongData(UserData.UD_GOLD).Text();

    protected override void OnStart() => LoadGold();
}
