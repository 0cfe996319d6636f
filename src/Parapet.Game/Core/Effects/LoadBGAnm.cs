namespace Parapet.Game.Core;

/// <summary>Creates the background animation of the chosen stage.</summary>
public sealed class LoadBGAnm : Behaviour
{
    /// <summary>One template for each stage, in stage order.</summary>
    public Entity[] objBGAnm = [];

    protected override void OnStart() => objBGAnm.ElementAtOrDefault(Career.Stage - 1)?.Spawn();
}
