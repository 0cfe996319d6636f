namespace Parapet.Game.Battle;

/// <summary>Publishes the point where shell casings (danke) appear.</summary>
public sealed class GetDankeEfxObj : Behaviour
{
    protected override void OnStart() => RunDatas.OBJ_DANKEEFXPOS = Entity;
}
