namespace Parapet.Game.Core;

/// <summary>Sends its object flying to a target, after a delay.</summary>
public sealed class UIDelayTimeMoveTo : Behaviour
{
    const float Speed = 50;

    public float fDelayTime;
    public Entity? objTarget;

    public void DelayTimeMoveToTarget() => After(fDelayTime, DelayMove);

    public void DelayMove()
    {
        if (objTarget.Exists())
            Entity.MoveTo(objTarget.Position).AtSpeed(Speed);
    }
}
