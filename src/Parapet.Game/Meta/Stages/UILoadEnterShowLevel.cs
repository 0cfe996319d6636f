namespace Parapet.Game.Meta;

/// <summary>A caption with the chosen stage and the game level.</summary>
public sealed class UILoadEnterShowLevel : Behaviour
{
    protected override void OnStart()
    {
        var nStage = Career.Stage;
        var nLevel = Career.Level;
        Entity.SetText($"{Stages.Names.ElementAtOrDefault(nStage - 1)} - {nLevel.Text()}");
    }
}
