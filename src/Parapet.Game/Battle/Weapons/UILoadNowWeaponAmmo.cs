/*
 * Redraws only in a frame that finds B_LOADAMMO raised, then lowers it, so code that changes the
 * ammunition must raise it again.
 */
using static Parapet.Game.Core.RunDatas;

namespace Parapet.Game.Battle;

/// <summary>Keeps the ammunition's label and bar up to date.</summary>
public sealed class UILoadNowWeaponAmmo : Behaviour
{
    public required Entity objAmmoText;

    public void SetAmmo(float fAmmo) => objAmmoText.SetText(N_NOWSPWEAPONINDEX == 0 ? "Ammo ∞" : fAmmo.Text("Ammo "));

    protected override void OnFrame()
    {
        if (!B_LOADAMMO)
            return;
        B_LOADAMMO = false;
        // A negative maximum means no counted stock, so the bar is simply full and no division
        // takes place.
        if (F_WEAPONAMMO < 0)
        {
            Entity.SetBar(1);
            SetAmmo(0);
        }
        else if (F_WEAPONNOWAMMO >= 0)
        {
            Entity.SetBar(F_WEAPONNOWAMMO / F_WEAPONAMMO);
            SetAmmo(F_WEAPONNOWAMMO);
        }
    }
}
