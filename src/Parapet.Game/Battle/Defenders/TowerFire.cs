namespace Parapet.Game.Battle;

/// <summary>A turret's trigger: it tries its luck at random moments, until the wall falls.</summary>
public sealed class TowerFire : DefenderFire
{
    const int GunChance = 30;
    const int RocketChance = 15;

    public bool bIsRocket;

    float fTime;
    int nSpeedChance;

    /// <summary>Kept, so that an attempt which fires nothing allocates nothing.</summary>
    Action? attempt;

    protected override void OnStart()
    {
        fTime = Rate.ToSeconds(RunDatas.F_TOWERFIRESPEED);
        nSpeedChance = RunDatas.F_TOWERFIRESPEED / 2;
        TryLater();
    }

    void TryLater() => After(Rng.Float(0, fTime + 1), attempt ??= FireWhile);

    void FireWhile()
    {
        if (RunDatas.B_GAMEOVER)
            return;
        if (Rng.Percent(nSpeedChance + (bIsRocket ? RocketChance : GunChance)) && Mark is { } mark)
            Fire(mark);
        TryLater();
    }

    void Fire(Vector3 mark)
    {
        var bullet = Shoot(mark);
        if (!bIsRocket)
            return;
        var rocket = bullet.Get<Bullet_SetMoveToPos>();
        rocket.SetBulletToPos(mark with { Z = 0 });
        rocket.bIsColBoom = true;
    }
}
