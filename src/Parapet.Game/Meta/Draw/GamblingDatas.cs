namespace Parapet.Game.Meta;

/// <summary>Gives the run state new lists for the lucky draw.</summary>
public sealed class GamblingDatas : Behaviour
{
    protected override void OnStart() => RunDatas.ResetGamblingLists();
}
