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

    /// <summary>What the bar covers in the UI, worked out from its enemy, so that it is right before the bar moves.</summary>
    public Rect? Area =>
        bCreateHealtUI && !objT.IsDestroyed && objT.Get<Image>() is { Size: { } size }
            ? Rect.Around(At().AsVector2(), size / Canvas.UnitsPerWorldUnit)
            : null;

    /// <summary>What the bar will have covered after so many seconds, as its enemy walks or is pushed back.</summary>
    public Rect? SweepFor(float seconds)
    {
        if (Area is not { } area)
            return null;
        var move = Get<EnemysMove>();
        var reach = move.cEnemysDatas.bDead ? 0 : move.fMoveSpeed * seconds;
        var back = move.bHitMoveBackChance ? 2 * reach : 0;
        var ahead = move.bAtt && !move.bHitMoveBackChance ? 0 : reach;
        return new(area.Min - Vector2.UnitX * ahead, area.Max + Vector2.UnitX * back);
    }

    public void MHealt()
    {
        if (IsDestroyed)
            return;
        if (!bCreateHealtUI)
        {
            objT = Get<EnemysAnmEvent>().objDelUIHealt = UIGetRoot.Show(objUIHealt);
            Callouts.AddBar(this);
        }
        bCreateHealtUI = true;
        objT.SetBar(Get<EnemysDatas>().fHealt / fHealt);
    }

    public void DelHealtUI() => Remove();

    protected override void OnAfterFrame()
    {
        if (bCreateHealtUI)
            objT.Position = At();
    }

    protected override void OnDestroy() => Get<EnemysAnmEvent>().objDelUIHealt?.Destroy();

    // A tall enemy of the far lanes would carry its bar up under the HUD's plate: the bar stops below it.
    Vector3 At()
    {
        var at = FieldToUI.WorldToUI(objTargetObject.Position) + new Vector3(fOffX, fOffY, 0);
        var highest =
            Callouts.Field.Max.Y - objUIHealt.Get<Image>().Size.GetValueOrDefault().Y / Canvas.UnitsPerWorldUnit / 2;
        return at with { Y = MathF.Min(at.Y, highest) };
    }
}
