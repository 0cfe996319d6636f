namespace Parapet.Game.Core;

/// <summary>Keeps its label at the stored diamonds.</summary>
public sealed class UILoadDiamond : Behaviour
{
    public void LoadDiamond() => Entity.Find<Label>()?.Text = AntiDataManager.LoadLongData(UserData.UD_DIAMOND).Text();

    protected override void OnStart() => LoadDiamond();
}
