namespace Parapet.Game.Armory;

/// <summary>The start button. While an equipped weapon is short of ammunition it offers a refill instead.</summary>
public sealed class UIStartStageCheckWeaponAmmo : StageStarter
{
    public required Entity objUIWarRechrage;

    protected override bool MayStart()
    {
        if (!IsShort(Loadout.FirstSpecial) && !IsShort(Loadout.SecondSpecial))
            return true;
        Tags.DestroyAll(Tag.MainUI);
        UIGetRoot.Show(objUIWarRechrage);
        return false;
    }

    static bool IsShort(int slot) => AmmoStock.IsShort(Loadout.IdIn(slot));
}
