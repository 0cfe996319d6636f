namespace Parapet.Game.Battle;

/// <summary>Lets the fire of a combustion bomb (ranshao) die out after its time.</summary>
public sealed class RanshaoSkillTime : Behaviour
{
    public float fRanshaoTime;

    ParticleEmitter[] flames = [];

    protected override void OnStart()
    {
        flames = [.. Entity.FindBelow<ParticleEmitter>()];
        After(fRanshaoTime, EndRanshao);
    }

    void EndRanshao()
    {
        foreach (var emitter in flames)
            emitter.Loop = false;
    }
}
