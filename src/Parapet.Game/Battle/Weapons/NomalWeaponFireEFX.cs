namespace Parapet.Game.Battle;

/// <summary>Makes a muzzle flare flicker, with a new size and turn in each step.</summary>
public sealed class NomalWeaponFireEFX : Behaviour
{
    /// <summary>The scale about which it flickers; what is under it is drawn that much smaller.</summary>
    public const int UsualScale = 310;

    const int Flicker = 40;
    const float FlareSeconds = 0.1f;

    public void ShowFireEFXSniperrifle()
    {
        Entity.Active = true;
        After(FlareSeconds, HidThisOBJ);
    }

    public void HidThisOBJ() => Entity.Active = false;

    protected override void OnFrame() =>
        Entity.Scaled(Rng.CosmeticInt(UsualScale - Flicker, UsualScale + Flicker)).Turned(0, 0, Rng.Cosmetic(0, 90));
}
