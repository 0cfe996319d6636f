using static Parapet.Game.Core.RunDatas;

namespace Parapet.Game.Battle;

/// <summary>The clip's label and bar, and the reload, which fills whichever weapon is in hand at its end.</summary>
public sealed class UIWeaponReloadAmmo : Behaviour
{
    public const string Shortage = "Ammunition shortage！";

    const float TickSeconds = 0.01f;

    public required Entity objShowInfo;

    /// <summary>The clip's label.</summary>
    public required Entity objClipNum;

    /// <summary>The seconds of a full reload.</summary>
    float fMaxTime;
    float fTimeCount;

    /// <summary>The seconds of this reload: a last clip that is not full takes less.</summary>
    float fStopTime;

    public void ShowReloadAmmo()
    {
        SetCilp(F_WEAPONRELOADAMMO, bInfinite: false);
        Entity.SetBar(MathF.Min(F_WEAPONRELOADAMMO, F_WEAPONNOWAMMO) / N_SPWEAPONRELOADMAXAMMO);
    }

    public void ShowEndlessClip()
    {
        SetCilp(0, bInfinite: true);
        Entity.SetBar(1);
    }

    public void SetCilp(float num, bool bInfinite) => objClipNum.SetText("Clip " + (bInfinite ? "∞" : num.Text()));

    public void NoAmmmo()
    {
        SetCilp(0, bInfinite: false);
        UIShowInfo.Show(objShowInfo, Shortage);
    }

    public void Reload()
    {
        fTimeCount = 0;
        fMaxTime = Rate.Interval(F_WEAPONRELOADSPEED);
        fStopTime =
            F_WEAPONNOWAMMO < N_SPWEAPONRELOADMAXAMMO
                ? fMaxTime * (F_WEAPONNOWAMMO / N_SPWEAPONRELOADMAXAMMO)
                : fMaxTime;
        UIShowInfo.Show(objShowInfo, "Reload！");
        Get<AudioManagerClass>().PlayClipNoLoopIndex(0);
        Every(TickSeconds, StartReload);
    }

    /// <summary>One tick of the countdown.</summary>
    void StartReload()
    {
        fTimeCount += TickSeconds;
        Entity.SetBar(fTimeCount / fMaxTime);
        if (fTimeCount >= fStopTime)
            FinishReload();
    }

    void FinishReload()
    {
        Cancel(StartReload);
        fTimeCount = 0;
        B_SPWEAPON1RELOAD = B_SPWEAPON2RELOAD = false;
        F_WEAPONRELOADAMMO = Math.Min((int)F_WEAPONNOWAMMO, N_SPWEAPONRELOADMAXAMMO);
        if (N_SPWEAPONRELOADMAXAMMO < 0)
            ShowEndlessClip();
        else
            ShowReloadAmmo();
    }
}
