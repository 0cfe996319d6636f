namespace Parapet.Game.Battle;

/// <summary>A soldier's trigger: a shot for every beat, after a random wait, even once the wall has fallen.</summary>
public sealed class GuyongbingFire : DefenderFire
{
    const int LatestStartSeconds = 2;
    const float LongestWaitSeconds = 1.5f;
    const float RecoilSeconds = 0.1f;

    public static readonly Vector3 RestPosition = new(-0.01f, -0.004f, -0.126f);
    static readonly Vector3 RecoilPosition = new(-0.01f, -0.002f, -0.126f);

    /// <summary>Kept, so that a beat which fires nothing allocates nothing.</summary>
    Action? shot;
    Action? rest;

    protected override void OnStart() =>
        Every(
            Rate.Interval(Rate.ToSeconds(RunDatas.F_GUYONGBINGFIRESPEED)),
            RndFire,
            Rng.Int(0, LatestStartSeconds + 1)
        );

    void RndFire() => After(Rng.Float(0, LongestWaitSeconds), shot ??= FireWhile);

    void FireWhile()
    {
        if (Mark is not { } mark)
            return;
        Shoot(mark);
        Entity.LocalPosition = RecoilPosition;
        After(RecoilSeconds, rest ??= ResetPos);
    }

    void ResetPos() => Entity.LocalPosition = RestPosition;
}
