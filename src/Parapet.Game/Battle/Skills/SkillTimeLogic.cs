namespace Parapet.Game.Battle;

/// <summary>A skill button's cooldown: a shade that drains away, during which the button takes no press.</summary>
public sealed class SkillTimeLogic : Behaviour
{
    const int TicksPerSecond = 100;

    public required Entity objSkillBtn;

    /// <summary>The ready glow that the button gets at the end.</summary>
    public required Entity objToTimeEfx;

    Image sprite = null!;
    float fStep;

    public void ShowReload(float fReloadTime)
    {
        sprite.Fill = 1;
        fStep = 1 / (fReloadTime * TicksPerSecond);
        objSkillBtn.SetTouchable(false);
        Every(1f / TicksPerSecond, ReloadTimeStart);
    }

    protected override void OnStart() => sprite = Get<Image>();

    void ReloadTimeStart()
    {
        if (RunDatas.B_GAMEOVER)
            return;
        sprite.Fill = MathF.Max(sprite.Fill - fStep, 0);
        if (sprite.Fill > 0)
            return;
        objToTimeEfx.SpawnUnder(Entity.Parent!).LocalPosition = Entity.LocalPosition;
        objSkillBtn.SetTouchable(true);
        Cancel(ReloadTimeStart);
    }
}
