/*
 * Draws a weapon's saved state on its card and, for the selected weapon, on the status panel.
 * LoadStatus runs when a card is selected, and the upgrade and refill buttons call the loaders
 * again after they change the saved numbers. LoadAmmo covers more than ammunition: it also redraws
 * the pieces and the star price, which is why the star button calls it. An unknown id draws no
 * stars and leaves the rest as it was.
 */
using static Parapet.Game.Core.AntiDataManager;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Game.Armory;

// Stars, quality, pieces and ammunition, with the prices that the panel's buttons read back and charge.
public sealed partial class UIWeaponSelect
{
    const float StarPriceRise = 0.2f;

    // The card's own row of stars, and the panel's.
    public required Entity objWeaponStarts;
    public required Entity objPanelStarts;

    public required Entity objAmmoShow;
    public required Entity objBuyAmmoGOld;
    public required Entity objBuyStartGOld;
    public required Entity objBuyQualityPieces;
    public required Entity objBuyQualityPrg;
    public required Entity objHaveQualityPieces;
    public required Entity objUpStartEfx;
    public required Entity objPieceFullEfx;

    /// <summary>The toggles of quality 1 to 5.</summary>
    public required Entity[] objQualityLv;
    public required Entity objQualityName;

    /// <summary>
    /// A card that isn't selected draws only its own row, so loading its stars on creation leaves
    /// the panel to the selected weapon.
    /// </summary>
    Entity[] StarRows =>
        UIRunDatas.OBJ_UI_SELECTWEAPONBUTTON == Entity ? [objWeaponStarts, objPanelStarts] : [objWeaponStarts];

    /// <summary>The sprite that frames a weapon of this quality.</summary>
    public static string Frame(int quality) => quality == 0 ? "weponBG" : "weponQC" + quality.Text();

    public void LoadStatus(string strWeaponType)
    {
        LoadStarts(strWeaponType);
        LoadQuality(strWeaponType, true);
        LoadAmmo(strWeaponType);
    }

    public void LoadStarts(string strWeaponType) => ShowStarts(StarsOf(strWeaponType));

    public void ShowStarts(int nStartCount)
    {
        foreach (var row in StarRows)
            for (var star = 0; star < Weapons.MostStars; star++)
                row.Children[star].SetSprite(star < nStartCount ? "start1" : "start0");
    }

    public void ShowStartUpEfx(string strWeaponType)
    {
        // The newest star has the index count - 1, so with 3 stars the effect appears at index 2.
        // With no stars the index is -1, which finds no child and spawns nothing.
        foreach (var row in StarRows)
            if (row.Children.ElementAtOrDefault(StarsOf(strWeaponType) - 1) is { } star)
                objUpStartEfx.Spawn(star.Position);
    }

    public void LoadQuality(string strWeaponType, bool bShowIco)
    {
        if (Weapons.ById(strWeaponType) is { } shown)
            ShowQuality(LoadIntData(WD_QUALITY[shown]), bShowIco);
    }

    public void ShowQuality(int nQuality, bool ShowSelectIco)
    {
        if (nQuality is < 0 or > Weapons.HighestQuality)
            return;
        Entity.SetSprite(Frame(nQuality));
        // Without the flag only the card's frame changes, as when a card is created; the toggles
        // and the name belong to the panel.
        if (!ShowSelectIco)
            return;
        foreach (var (index, step) in objQualityLv.Index())
            step.Get<Toggle>().Value = index + 1 == nQuality;
        objQualityName.SetText(nQuality == 0 ? "No quality yet" : UIWeaponLock.GetQuality(nQuality));
    }

    public void LoadAmmo(string strWeaponType)
    {
        if (Weapons.ById(strWeaponType) is not { } shown)
            return;
        ShowAmmunition(shown);
        ShowPieces(LoadIntData(WD_HAVEQUALITYPIECES[shown]), DefaultWeaponDatas.LEVELUP_QUALITYPIECES[shown]);

        var (stars, quality) = (LoadIntData(WD_STARTS[shown]), LoadIntData(WD_QUALITY[shown]));
        var highest = quality >= Weapons.HighestQuality;
        // This must follow ShowPieces, which has just written a count such as 3/10 to the same
        // label.
        if (highest)
            objBuyQualityPieces.SetText("Quality MAX");
        // Stars fall to 0 with a quality step, so the price counts six for each quality passed:
        // quality 2 with 3 stars gives 15 rises.
        objBuyStartGOld.SetText(
            highest && stars >= Weapons.MostStars
                ? "Star MAX"
                : StarPrice(shown, stars + Weapons.MostStars * quality).Text()
        );
    }

    static int StarsOf(string id) => Weapons.ById(id) is { } shown ? LoadIntData(WD_STARTS[shown]) : 0;

    public static int StarPrice(Weapon shown, int starsBought)
    {
        var price = DefaultWeaponDatas.LEVELUP_STARTSBASEGOLD[shown];
        // Each rise builds on the last and drops its fraction: 100 becomes 120, 144, then 172, as
        // a fifth of 144 is 28.8. A base below 5 would not rise at all.
        for (var star = 0; star < starsBought; star++)
            price += (int)(price * StarPriceRise);
        return price;
    }

    void ShowAmmunition(Weapon shown)
    {
        objAmmoShow.SetText(
            shown.IsSpecial ? $"{LoadIntData(WD_AMMONOW[shown]).Text()}/{LoadIntData(WD_AMMOMAX[shown]).Text()}" : "∞"
        );
        objBuyAmmoGOld.SetText(shown.IsSpecial ? DefaultWeaponDatas.BUJI_BUYAMMOGOLD[shown].Text() : "0");
    }

    void ShowPieces(int have, int need)
    {
        objHaveQualityPieces.SetText(have.Text());
        objBuyQualityPieces.SetText($"{Math.Min(have, need).Text()}/{need.Text()}");
        // A need of 0 takes the full bar and so never divides by zero.
        objBuyQualityPrg.SetBar(have < need ? (float)have / need : 1);
        objPieceFullEfx.Active = have >= need;
    }
}
