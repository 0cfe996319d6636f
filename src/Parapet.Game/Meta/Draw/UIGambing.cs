namespace Parapet.Game.Meta;

/// <summary>A lucky card: paid for, it turns over and gives diamonds, gold or the pieces of a weapon.</summary>
public sealed class UIGambing : Behaviour
{
    public const long GoldPrice = 200;
    public const long DiamondPrice = 4;

    const int RollsPerWeapon = 10;
    const float FlipSeconds = 0.3f;
    const float Tilt = 30;

    static readonly Weapon[] PieceWeapons =
    [
        Weapon.Crossbow,
        Weapon.Pistol,
        Weapon.MachineGun,
        Weapon.SniperRifle,
        Weapon.Shotgun,
        Weapon.RocketLauncher,
        Weapon.SoundwaveGun,
        Weapon.ColdGun,
        Weapon.Gattling,
        Weapon.SawbladeGun,
        Weapon.LaserGun,
    ];

    /// <summary>The prize's picture.</summary>
    public required Entity objEndShowItem;

    /// <summary>Shown while the card can be drawn.</summary>
    public required Entity objHid;

    /// <summary>The marker of a prize of pieces (suipian).</summary>
    public required Entity objNoShowSuipian;
    public required Entity objNum;
    public required Entity objPrizeName;

    /// <summary>The cover of a card that the player cannot pay for.</summary>
    public required Entity objNoGoldDiamondHid;
    public required BoxCollider codBtn;
    public required UIDisableBtnBoxArry boxsDisable;

    /// <summary>The card is paid with gold.</summary>
    public bool bGetDiamond;

    /// <summary>The card is paid with diamonds.</summary>
    public bool bGetGold;

    // The upper bounds are excluded.
    public int nGoldMin;
    public int nGoldMax;
    public int nDiamondMin;
    public int nDiamondMax;
    public int nPiecesMin;
    public int nPiecesMax;

    public bool bIsDouble;
    public required Entity objShowInfo;

    /// <summary>The amount rolled last, before doubling.</summary>
    public int nNum;

    public void ShowEndItemAndAddData()
    {
        boxsDisable.DisableAllBox();
        var odds = CardOdds.Of(bIsDouble);
        var roll = Rng.Int(0, 100);
        if (roll < odds.Diamonds)
            GiveMoney(UserData.UD_DIAMOND, "Diamonds", "GemIco2", nDiamondMin, nDiamondMax);
        else if (roll < odds.Diamonds + odds.Gold)
            GiveMoney(UserData.UD_GOLD, "Gold", "goldico2", nGoldMin, nGoldMax);
        else
            GivePieces(PieceWeapons[Rng.Int(0, PieceWeapons.Length * RollsPerWeapon) / RollsPerWeapon]);
        Money.RefreshGold();
        Money.RefreshDiamonds();
        objHid.Active = false;
    }

    public void ShowTween()
    {
        Entity.ScaleTo(new(1.4f, 1.4f, 1)).Over(FlipSeconds);
        Entity.TurnTo(new(0, 180, 0)).Over(FlipSeconds / 2).Looping(2, backAndForth: true);
    }

    protected override void OnStart()
    {
        if ((bGetDiamond && !GoldManger.GetGold(GoldPrice)) || (bGetGold && !DiamondManager.GetDiamond(DiamondPrice)))
        {
            codBtn.Enabled = false;
            objNoGoldDiamondHid.Active = true;
            objHid.Active = false;
        }
        objNoShowSuipian.Active = false;
    }

    protected override void OnClick()
    {
        if (bGetDiamond)
        {
            if (!Money.TryPayGold(GoldPrice, objShowInfo))
                return;
            Draw();
        }
        if (bGetGold && Money.TryPayDiamonds(DiamondPrice, objShowInfo))
            Draw();
    }

    void Draw()
    {
        ShowEndItemAndAddData();
        ShowTween();
    }

    void GiveMoney(string key, string name, string sprite, int min, int max)
    {
        objNoShowSuipian.Active = false;
        AntiDataManager.AddLongData(key, RollPrize(name, sprite, min, max));
    }

    void GivePieces(Weapon weapon)
    {
        objNoShowSuipian.Active = true;
        objEndShowItem.Get<Image>().Size = new(230, 72);
        Slant(objEndShowItem.At(0, 0), Tilt, 0.6f);
        Slant(objNum.At(-49, -76), -Tilt, 1.5f);
        var pieces = RollPrize(weapon.Name, weapon.Icon, nPiecesMin, nPiecesMax);
        AntiDataManager.AddIntData(WeaponDatasRecord.WD_HAVEQUALITYPIECES[weapon], pieces);
    }

    /// <summary>Rolls an amount, writes the prize on the card's face, and returns what is to be paid.</summary>
    int RollPrize(string name, string sprite, int min, int max)
    {
        nNum = Rng.Int(min, max);
        objPrizeName.SetText(name);
        objEndShowItem.SetSprite(sprite);
        objNum.SetText(bIsDouble ? nNum.Text() + " x 2" : nNum.Text());
        return bIsDouble ? 2 * nNum : nNum;
    }

    static void Slant(Entity widget, float degrees, float scale)
    {
        widget.Rotation = Angles.AboutZ(degrees);
        widget.LocalScale = new(scale, scale, 1);
    }
}
