namespace Parapet.Game.Battle;

/// <summary>The icon of a reward, flying from its box to its place on the screen.</summary>
public sealed class PorpMoveTo : Behaviour
{
    public const float FlightSeconds = 0.5f;

    const float WarehouseShare = 0.25f;

    public Vector3 vecTarget;

    /// <summary>What is shown where ammunition or pieces arrive.</summary>
    public required Entity ShowPorpitem;
    public required Entity objWeaponSprite;
    public required Entity objEfxCangkuadd;

    bool bDiamond;
    bool bCangku;

    public void PorpStartMove() => Entity.MoveTo(vecTarget).Over(FlightSeconds);

    public void PorpStartMoveDiamond()
    {
        bDiamond = true;
        FlyWithoutItem();
    }

    public void PorpStartMoveCangku()
    {
        bCangku = true;
        FlyWithoutItem();
    }

    public void MoveEndShowPorpitem() =>
        ShowPorpitem.Spawn(vecTarget).Get<SetWeaponPieceTexture>().txtWeapon = objWeaponSprite
            .Get<SpriteRenderer>()
            .Sprite;

    // Paying here pays exactly once, whether the icon arrives or the battle is left first.
    protected override void OnDestroy()
    {
        if (bDiamond)
            ShowDiamondScale();
        if (bCangku)
            ShowCangkuaddEfx();
    }

    static void ShowDiamondScale()
    {
        Money.EarnDiamonds(1);
        foreach (var label in Tags.All(Tag.DiamondUI))
            label.Parent?.Find<ScaleTween>()?.Play();
    }

    void ShowCangkuaddEfx()
    {
        Warehouse.Add(WarehouseShare * RunDatas.F_CANGKUMAX);
        if (Tags.Find(BattleTag.Warehouse) is { IsDoomed: false })
            UIGetRoot.Show(objEfxCangkuadd);
    }

    void FlyWithoutItem()
    {
        Entity.Find<ScaleTween>()?.Finished -= MoveEndShowPorpitem;
        PorpStartMove();
    }
}
