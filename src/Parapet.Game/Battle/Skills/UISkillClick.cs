namespace Parapet.Game.Battle;

/// <summary>A thrown skill's button: a marker is dragged from it, and the bomb flies to where that is let go.</summary>
public sealed class UISkillClick(BattleSkill skill) : SkillButton(skill, Lack + "Please add the warehouse！")
{
    const float ThrownFromX = -10;
    const float ThrowSpeed = 50;
    const float ArcTop = 2;
    const float ArcShoulder = 1.5f;

    /// <summary>The marker's template.</summary>
    public required Entity objSkillPoint;

    /// <summary>The bomb's template.</summary>
    public required Entity objSkill;

    /// <summary>The marker, while the player aims.</summary>
    Entity? objT;

    protected override void OnPress()
    {
        if (!CheckEnergy())
            return;
        objT = objSkillPoint.Spawn(Vector3.Zero);
        RunDatas.B_ISKILL = true;
    }

    protected override void OnRelease() => CheckEnergy();

    protected override void OnFrame()
    {
        if (!RunDatas.B_ISKILL || objT == null)
            return;
        var vecEfxTarget = Input.PointerInWorld;
        objT.Position = vecEfxTarget;
        if (!Input.PointerReleased)
            return;
        Use();
        Throw(vecEfxTarget);
        StopAiming();
    }

    // The battle may end in mid-aim, and takes the HUD with it.
    protected override void OnDestroy() => StopAiming();

    void Throw(Vector3 target)
    {
        var objT2 = objSkill.Spawn(target with { X = ThrownFromX });
        var paths = Arc.Between(objT2.Position, target.X, ArcShoulder, ArcTop);
        objT2.MoveAlong(paths).AtSpeed(ThrowSpeed).Then(objT2.Get<GrenadesBoomEfx>().CreateBoomEfx);
    }

    void StopAiming()
    {
        if (objT == null)
            return;
        objT.Destroy();
        objT = null;
        RunDatas.B_ISKILL = false;
    }
}
