namespace Parapet.Game.Battle;

/// <summary>What sets the dinosaur apart: bullets make it falter, and it leaps back from blasts.</summary>
public sealed class DinosaurBoss : Behaviour
{
    const float FlinchSeconds = 0.07f;
    const float JumpsLeftOf = 4.62f;
    const float LandingX = 8.96f;
    const float JumpSpeed = 10;
    const float ShadowSpeed = 6.5f;
    const float JumpAnimation = 3;
    const float ShadowLingers = 0.05f;

    /// <summary>The shadow that it stands on.</summary>
    public required Entity objDinsosaurHidShadow;

    /// <summary>The shadow that stays on the ground while it jumps.</summary>
    public required Entity objDinsosaurMoveShadow;

    Action hideMoveShadow = null!;

    public void Flinch()
    {
        Get<EnemysMove>().SetDinosaurBossSlow();
        After(FlinchSeconds, DinosaurBossReSpeed);
    }

    public void DinosaurBossSkillHitMove()
    {
        var (anm, start) = (Get<Animator>(), Entity.Position);
        // A jump begun in the air would land in the air, and blast by blast carry it off the field.
        if (Get<EnemysDatas>().fHealt <= 0 || start.X >= JumpsLeftOf || anm.IsSet(Cue.Jump))
            return;
        Get<EnemysMove>().StopAtt();
        var arc = Arc.Between(start, LandingX, shoulder: 0.5f, peak: 1);
        Entity.MoveAlong(arc).AtSpeed(JumpSpeed).Then(DinosaurBossResetAnmSpeed);
        objDinsosaurHidShadow.Active = false;
        objDinsosaurMoveShadow.Active = true;
        objDinsosaurMoveShadow.Position = objDinsosaurHidShadow.Position;
        objDinsosaurMoveShadow.MoveTo(new Vector3(LandingX, start.Y, 0)).AtSpeed(ShadowSpeed);
        anm.Set(Cue.Jump, true);
        DinosaurBossAnmSpeed();
    }

    void DinosaurBossAnmSpeed() => Get<Animator>().Speed = JumpAnimation;

    protected override void OnStart() => hideMoveShadow = DinosaurBossHidMoveShaow;

    void DinosaurBossReSpeed() => Get<EnemysMove>().ReSetMoveSpeed();

    void DinosaurBossResetAnmSpeed()
    {
        Get<Animator>().Set(Cue.Jump, false);
        Get<Animator>().Set(Cue.Hit, false);
        Get<EnemysMove>().FlyResetSpeed();
        // It may have met the wall in the very step in which it took off, and must not bite it from here.
        Get<EnemysMove>().StopAtt();
        objDinsosaurHidShadow.Active = true;
        After(ShadowLingers, hideMoveShadow);
    }

    void DinosaurBossHidMoveShaow() => objDinsosaurMoveShadow.Active = false;
}
