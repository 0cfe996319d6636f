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

    Entity objT = null!;
    bool bCreateHealtUI;

    public void MHealt()
    {
        if (IsDestroyed)
            return;
        if (!bCreateHealtUI)
            objT = Get<EnemysAnmEvent>().objDelUIHealt = UIGetRoot.Show(objUIHealt);
        bCreateHealtUI = true;
        objT.SetBar(Get<EnemysDatas>().fHealt / fHealt);
    }

    public void DelHealtUI() => Remove();

    protected override void OnAfterFrame()
    {
        if (bCreateHealtUI)
            objT.Position = FieldToUI.WorldToUI(objTargetObject.Position) + new Vector3(fOffX, fOffY, 0);
    }

    protected override void OnDestroy() => Get<EnemysAnmEvent>().objDelUIHealt?.Destroy();
}
