namespace Parapet.Game.Meta;

/// <summary>A label with the victories won on a stage.</summary>
public sealed class UILoadStageLevel(int stage) : Behaviour
{
    protected override void OnStart() =>
        Entity.SetText(AntiDataManager.LoadIntData(UserData.StageVictories[stage - 1]).Text());
}
