namespace Parapet.Game.Battle;

/// <summary>Tints a glow of the HUD by the quality of the normal weapon.</summary>
public class UIFightWeaponGlow : Behaviour
{
    public required Entity objGlow;

    protected virtual string WeaponId => AntiDataManager.LoadStringData(UserData.UD_EQ_NOMALWEAPON);

    public void SetGlow()
    {
        var color = QualityColors.Of(QualityColors.QualityOf(Weapons.ById(WeaponId)));
        objGlow.Get<Renderer>().Material?.SetColor(Material.TintColor, color ?? Color.Black);
    }

    protected override void OnStart() => SetGlow();
}
