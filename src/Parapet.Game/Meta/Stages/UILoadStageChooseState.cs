namespace Parapet.Game.Meta;

/// <summary>Switches its toggle on if it stands for the stored stage.</summary>
public sealed class UILoadStageChooseState(int stage) : Behaviour
{
    protected override void OnStart()
    {
        if (Career.Stage == stage)
            Get<Toggle>().Value = true;
    }
}
