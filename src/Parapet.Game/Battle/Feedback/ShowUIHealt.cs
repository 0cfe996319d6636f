namespace Parapet.Game.Battle;

/// <summary>Keeps a health bar over an enemy, from its first wound.</summary>
public sealed class ShowUIHealt : Behaviour
{
    public required Entity objTargetObject;
    public required Entity objUIHealt;
    public float fOffY;
    public float fOffX;

    /// <summary>The enemy's full health.</summary>
    public float fHealt;

    Entity? objT;

    public void MHealt()
    {
        if (IsDestroyed)
            return;
        objT ??= Get<EnemysAnmEvent>().objDelUIHealt = UIGetRoot.Show(objUIHealt);
        objT.SetBar(Get<EnemysDatas>().fHealt / fHealt);
    }

    public void DelHealtUI() => Remove();

    protected override void OnAfterFrame() =>
        objT?.Position = FieldToUI.WorldToUI(objTargetObject.Position) + new Vector3(fOffX, fOffY, 0);

    protected override void OnDestroy() => objT?.Destroy();
}
