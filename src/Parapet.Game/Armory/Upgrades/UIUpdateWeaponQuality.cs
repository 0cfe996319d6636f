/*
 * Checks the selected weapon against three conditions, then spends its pieces and stars on one
 * quality. OnClick asks Refusal first, and Raise relies on that answer, as it checks nothing
 * itself. Whether the step is refused or made, the panel is redrawn and the cards' locks are
 * looked at again.
 */
using Parapet.Game.Meta;
using static Parapet.Game.Core.AntiDataManager;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Game.Armory;

/// <summary>The button that turns the selected weapon's six stars and its pieces into a quality step.</summary>
public sealed class UIUpdateWeaponQuality : Behaviour
{
    public required Entity objShowInfo;

    /// <summary>Its children are the weapons' cards.</summary>
    public required Entity objWeaponSelectParent;
    public required Entity objQualityUpEfx;

    public void ReLoadWeaponLock()
    {
        foreach (var card in objWeaponSelectParent.Children)
            card.Get<UIWeaponLock>().LockWeapon();
    }

    protected override void OnClick()
    {
        if (Selected.Weapon is { } weapon)
        {
            if (Refusal(weapon) is { } refusal)
                UIShowInfo.Show(objShowInfo, refusal);
            else
                Raise(weapon);
        }
        Selected.Card.LoadStatus(Selected.WeaponId);
        // A higher quality here may meet the last condition of another weapon's lock.
        ReLoadWeaponLock();
    }

    static string? Refusal(Weapon weapon)
    {
        if (LoadIntData(WD_QUALITY[weapon]) >= Weapons.HighestQuality)
            return "Highest Quality！";
        if (LoadIntData(WD_STARTS[weapon]) < Weapons.MostStars)
            return "Please upgrade to 6 stars！";
        if (LoadIntData(WD_HAVEQUALITYPIECES[weapon]) < DefaultWeaponDatas.LEVELUP_QUALITYPIECES[weapon])
            return "Weapon fragmentation problem！";
        return null;
    }

    void Raise(Weapon weapon)
    {
        // Only the cost is taken, so 12 pieces at a cost of 10 leave 2 toward the next step.
        AddIntData(WD_HAVEQUALITYPIECES[weapon], -DefaultWeaponDatas.LEVELUP_QUALITYPIECES[weapon]);
        Get<AudioManagerClass>().PlayClipNoLoop();
        Get<Shake>().TargetShake();
        objQualityUpEfx.SpawnUnder(Selected.Card.Entity);
        AddIntData(WD_QUALITY[weapon], 1);
        // The star price carries on unbroken: six stars at quality 1 and none at quality 2 both
        // count as 12 stars bought.
        SaveIntData(WD_STARTS[weapon], 0);
        if (!AchievementDatas.m_cAchQuality.IsOpen)
            return;
        AddIntData(UserData.UD_QUATILYUPCOUNT, 1);
        AchievementDatas.m_cAchQuality.CheckLevelAddLV();
    }
}
