using Parapet.Game.Meta;

namespace Parapet.Game.Battle;

/// <summary>What an enemy's animations set off: its strike, the end of a flinch and the steps of its death.</summary>
public sealed class EnemysAnmEvent : Behaviour
{
    const int DropPercent = 7;
    const float StrikeX = -4.817f;
    const float StrikeScatter = 0.2f;

    public required Animator anm;
    public required EnemysDatas cEnemyData;

    /// <summary>The enemy's root.</summary>
    public required Entity ObjDelParent;

    /// <summary>The health bar, once there is one.</summary>
    public Entity? objDelUIHealt;

    /// <summary>The template of the drop box.</summary>
    public Entity? objPorp;
    public Entity? objHitWallEfx;
    public float fHitwallEfxOffy;
    public required Entity objDeathEfx;

    public void HitWall()
    {
        if (RunDatas.B_GAMEOVER)
            return;
        objHitWallEfx?.Spawn(
            Entity.Position with { X = StrikeX + Rng.Cosmetic(0, StrikeScatter) } + Vector3.UnitY * fHitwallEfxOffy
        );
        if (Tags.Count(BattleTag.Grid) > 0)
            Get<EnemysBehit>().BehitToDianwang();
        else
            RunDatas.OBJ_UI_WALLHITFLASH?.Get<UIWallBehitShowFlash>().ShowFlash();
        RunDatas.LST_F_ENEMYHITWALLPOWER.Add(cEnemyData.fBaseFirePower);
    }

    public void SetBehitEnd() => anm.Set(Cue.Hit, false);

    public void RemoveParent() => RunDatas.LST_ENEMYS.Remove(ObjDelParent);

    public void ShowDeathEfx() => objDeathEfx.Spawn(Entity.Position);

    public void DelObjParent()
    {
        if (Rng.Percent(DropPercent))
            objPorp?.Spawn(Entity.Position);
        RunDatas.L_KILLENEMYNUM++;
        LetGoOfBar();
        ObjDelParent.Destroy();
    }

    /// <summary>Takes the bar away, and lets go of it: a health bar that has gone comes back over another enemy.</summary>
    public void LetGoOfBar()
    {
        objDelUIHealt?.Destroy();
        objDelUIHealt = null;
    }
}
