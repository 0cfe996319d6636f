namespace Parapet.Game.Battle;

/// <summary>Lets the fire of a combustion bomb (ranshao) die out after its time.</summary>
public sealed class RanshaoSkillTime : Behaviour
{
    public float fRanshaoTime;

    protected override void OnStart() => After(fRanshaoTime, EndRanshao);

    void EndRanshao()
    {
        foreach (var emitter in Entity.FindBelow<ParticleEmitter>())
            emitter.Loop = false;
    }
}
