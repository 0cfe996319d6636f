namespace Parapet.Game.Battle;

/// <summary>Refills the warehouse, a little at a time.</summary>
public sealed class CangkuRecovery : Behaviour
{
    const float FirstAfterSeconds = 0.3f;

    /// <summary>The seconds between refills.</summary>
    public float fRecoverySpeed;
    public float fRecoveryNum;

    protected override void OnStart() => Every(Rate.Interval(fRecoverySpeed), RecoveryCk, FirstAfterSeconds);

    void RecoveryCk()
    {
        if (!Warehouse.IsFull)
            Warehouse.Add(fRecoveryNum);
    }
}
