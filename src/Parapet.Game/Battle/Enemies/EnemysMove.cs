namespace Parapet.Game.Battle;

/// <summary>Walks an enemy to where it attacks, at whatever speed slows, stuns and knock-backs leave it.</summary>
public sealed class EnemysMove : Behaviour
{
    const float ZoneFactor = 0.5f;
    const float DinosaurSlowFactor = 0.3f;
    const float SlowAnimation = 0.3f;
    const float KnockBackFactor = 2;

    /// <summary>So near its place in the crowd, it stands on it.</summary>
    const float OnPlace = 0.001f;

    /// <summary>A stop point up to this one means none: the enemy walks to the wall.</summary>
    const float NoStopPoint = 1;

    public float fMoveSpeed;
    public float fStopAndAttPointX;
    public required Animator anm;
    public required EnemysDatas cEnemysDatas;

    /// <summary>A knock-back is running.</summary>
    public bool bHitMoveBackChance;
    public float fMoveBackTime;

    /// <summary>The factor of the next slow.</summary>
    public float fMoveSlowSpeed;
    public float fMoveSlowTime;
    public float fStandardSpeed;

    /// <summary>It has stopped and is attacking.</summary>
    public bool bAtt;
    public required Entity objFrostEfx;

    /// <summary>It stands in the crowd before the wall, rather than only where it touches it.</summary>
    public bool bJoinsCrowd;

    float fMoveBackTimeCount;
    float fJiansudaiSpeed;
    bool atWall;

    /// <summary>Where its front is to stand in the crowd, while it steps back to a place that it had passed.</summary>
    float? placeBehind;

    /// <summary>How far its hit box reaches ahead of it, which is what comes up against the wall.</summary>
    float front;
    Entity? frost;

    public bool IsRanged => fStopAndAttPointX > NoStopPoint;

    /// <summary>It keeps a place in the crowd: it strikes the wall from it, or is stepping back to it.</summary>
    public bool HoldsPlace => bAtt || StepsBack;

    /// <summary>It steps back to a place in the crowd that it had passed.</summary>
    public bool StepsBack => placeBehind != null;

    public void StopAtt() => SetAttacking(false);

    public void ReSetMoveSpeed()
    {
        (fMoveSpeed, anm.Speed) = (fStandardSpeed, 1);
        frost?.Active = false;
    }

    public void FlyResetSpeed() => ReSetMoveSpeed();

    public void ReMoveEnemy() => ReSetMoveSpeed();

    public void SetJiansuSpeed() => fMoveSpeed = fJiansudaiSpeed;

    public void StopEnemy() => (fMoveSpeed, anm.Speed) = (0, 0);

    public void SetDinosaurBossSlow() => fMoveSpeed *= DinosaurSlowFactor;

    public void MoveSlow()
    {
        fMoveSpeed *= fMoveSlowSpeed;
        anm.Speed = SlowAnimation;
        After(fMoveSlowTime, ReSetMoveSpeed);
        (frost ??= CreateFrost()).Active = true;
    }

    public void AnmMoveSpeed(float fSpeed) => fMoveSpeed = fSpeed;

    protected override void OnStart()
    {
        (fStandardSpeed, fJiansudaiSpeed) = (fMoveSpeed, fMoveSpeed * ZoneFactor);
        var box = Get<BoxCollider>();
        front = box.Offset.X - box.Size.X / 2;
    }

    protected override void OnFrame()
    {
        if (cEnemysDatas.bDead)
            return;
        anm.GroundSpeed = fMoveSpeed;
        if (bHitMoveBackChance)
            FallBack();
        else if (placeBehind is { } place)
            StepBackTo(place);
        else if (!bAtt)
            Entity.Move(-Vector3.UnitX * Time.Delta * fMoveSpeed);
        if (!bAtt && IsRanged && Entity.Position.X <= fStopAndAttPointX)
            SetAttacking(true);
        else if (!HoldsPlace && !bHitMoveBackChance && bJoinsCrowd && !IsRanged)
            StopInCrowd();
    }

    void StopInCrowd()
    {
        if (WallCrowd.TryStop(this, Lanes.At(Entity.Position.Y), Entity.Position.X + front) is { } place)
            StepBackTo(place);
    }

    // Onto the place exactly, as fast as a knock-back, so that the crowd settles before it is struck again.
    void StepBackTo(float place)
    {
        var step = MathF.Min(place - (Entity.Position.X + front), Time.Delta * fMoveSpeed * KnockBackFactor);
        Entity.Move(Vector3.UnitX * step);
        placeBehind = Entity.Position.X + front < place - OnPlace ? place : null;
        if (placeBehind == null)
            SetAttacking(true);
    }

    protected override void OnContact(Entity other)
    {
        if (other.Tag != BattleTag.Wall)
            return;
        atWall = true;
        SetAttacking(true);
    }

    protected override void OnContactEnd(Entity other) => atWall &= other.Tag != BattleTag.Wall;

    void FallBack()
    {
        placeBehind = null;
        StopAtt();
        Entity.Move(Vector3.UnitX * Time.Delta * fMoveSpeed * KnockBackFactor);
        fMoveBackTimeCount += Time.Delta;
        if (fMoveBackTimeCount < fMoveBackTime)
            return;
        (bHitMoveBackChance, fMoveBackTimeCount) = (false, 0);
        // One too slow to be pushed clear gets no new contact, and would walk on through the wall.
        SetAttacking(atWall);
    }

    void SetAttacking(bool attacking)
    {
        bAtt = attacking;
        anm.Set(Cue.Walk, !attacking);
        anm.Set(Cue.Attack, attacking);
    }

    // The ice lies at its feet, so nearer enemies must cover it.
    Entity CreateFrost()
    {
        var figure = Entity.FindBelow<RigRenderer>().First();
        var ice = objFrostEfx.SpawnUnder(Entity).Get<Renderer>();
        (ice.SortingLayer, ice.SortingOrder) = (figure.SortingLayer, figure.SortingOrder + 1);
        return ice.Entity;
    }
}
