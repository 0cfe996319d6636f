/*
 * Rolls the reward once, in OnStart, which fixes the kind, the box's picture and the icon's target
 * together. When a hero's bullet touches the box, OnContact spawns the icon, and SendReward starts
 * its flight and picks its picture. Ammunition and pieces are credited at that moment, whereas
 * PorpMoveTo pays diamonds and the warehouse share when the icon is destroyed.
 */
using static Parapet.Game.Core.RunDatas;

namespace Parapet.Game.Battle;

/// <summary>A drop box. It picks its reward as it appears, and a player's bullet opens it.</summary>
public sealed class PorpBehitShowAMEFX : Behaviour
{
    const int AmmunitionPerBox = 20;

    static readonly Vector2 Middle = new(0.5f);
    static readonly Vector2 CangkuBoxPivot = new(0.3304151f, 0.6675901f);

    static readonly Vector3 DiamondCounter = new(-8.38f, 4.49f, 0);
    static readonly Vector3 WarehouseBar = new(0.23f, -3.69f, 0);
    static readonly Vector3 AmmunitionLabel = new(-1.91f, -4.16f, 0);
    static readonly Vector3 AboveTheGun = new(-7.506f, 0.56f, -2.83f);

    /// <summary>The template of the flying icon.</summary>
    public required Entity objPiece;
    public required Sprite txtBullet;
    public required Sprite txtDiamond;
    public required Sprite txtCangku;
    public required WeaponTable<Sprite> txtPieces;

    /// <summary>The child that shows the box.</summary>
    public required Entity objBox;
    public required Sprite txtDiamondBox;
    public required Sprite txtCangkuBox;
    public required Sprite txtBulletBox;
    public required Sprite txtPiecesBox;

    Vector3 vecTarget;

    public DropKind Kind { get; private set; }

    bool bDiamond => Kind == DropKind.Diamond;
    bool bCangku => Kind == DropKind.Warehouse;
    bool bBullet => Kind == DropKind.Ammunition;
    bool bPieces => Kind == DropKind.Pieces;

    /// <summary>
    /// The arms are tried in order, so their bounds add up: 6 rolls for diamonds, 8 for the
    /// warehouse, 12 for ammunition, the rest for pieces. A roll of 13 fails the first arm and
    /// gives Warehouse.
    /// </summary>
    protected override void OnStart() =>
        (Kind, objBox.Get<SpriteRenderer>().Sprite, vecTarget) = Rng.Int(0, 100) switch
        {
            < 6 => (DropKind.Diamond, txtDiamondBox.Repivoted(Middle), DiamondCounter),
            < 14 => (DropKind.Warehouse, txtCangkuBox.Repivoted(CangkuBoxPivot), WarehouseBar),
            < 26 => (DropKind.Ammunition, txtBulletBox.Repivoted(Middle), AmmunitionLabel),
            _ => (DropKind.Pieces, txtPiecesBox.Repivoted(Middle), AboveTheGun),
        };

    protected override void OnContact(Entity other)
    {
        if (other.Tag != BattleTag.HeroBullet)
            return;
        var icon = objPiece.Spawn(Entity.Position);
        var flight = icon.Get<PorpMoveTo>();
        // Must be set before SendReward, whose start methods read it to launch the flight.
        flight.vecTarget = vecTarget;
        icon.Get<SetWeaponPieceTexture>().txtWeapon = SendReward(flight);
        Entity.Destroy();
    }

    static void GiveAmmunition()
    {
        if (F_WEAPONAMMO <= 0)
            return;
        // An amount already above the maximum is left alone, since Min would cut it down. With a
        // maximum of 100, 90 becomes 100, not 110.
        if (F_WEAPONNOWAMMO <= F_WEAPONAMMO)
            F_WEAPONNOWAMMO = MathF.Min(F_WEAPONNOWAMMO + AmmunitionPerBox, F_WEAPONAMMO);
        Ammunition.Store();
    }

    /// <summary>Starts the reward on its way, and returns its picture.</summary>
    Sprite? SendReward(PorpMoveTo flight)
    {
        if (bDiamond)
        {
            flight.PorpStartMoveDiamond();
            return txtDiamond;
        }
        if (bCangku)
        {
            flight.PorpStartMoveCangku();
            return txtCangku;
        }
        flight.PorpStartMove();
        if (bBullet)
        {
            GiveAmmunition();
            return txtBullet;
        }
        // Give credits the pieces as it is called here; on an unknown stage it returns null, and
        // the icon has no picture.
        return bPieces && PieceDrops.Give() is { } weapon ? txtPieces[weapon] : null;
    }
}
