using Parapet.Game.Meta;
using Parapet.Game.Scenes;
using static Parapet.Game.Core.WeaponDatasRecord;

namespace Parapet.Playtest;

/// <summary>What the player owns, as the menus show it, or as it would be after some purchases.</summary>
sealed class Gear
{
    readonly Profile profile;
    readonly Dictionary<string, int> gains;

    public Gear(Profile profile)
        : this(profile, []) { }

    Gear(Profile profile, Dictionary<string, int> gains) => (this.profile, this.gains) = (profile, gains);

    /// <summary>The weapons in the slots, the normal one first.</summary>
    public IEnumerable<Weapon> Carried =>
        UserData.Loadout.Select(key => Weapons.ById(profile.Store.GetString(key))).OfType<Weapon>();

    public int this[string key] => profile[key] + gains.GetValueOrDefault(key);

    /// <summary>The same, with one more level of something.</summary>
    public Gear With(string key) => new(profile, new(gains) { [key] = gains.GetValueOrDefault(key) + 1 });

    public bool Owns(Weapon weapon) => this[UserData.UD_HAVE[weapon]] == 1;

    /// <summary>0 for a property that the weapon lacks.</summary>
    public int Value(Weapon weapon, WeaponProperty property) =>
        Setup.Balance.Weapons[weapon].Properties.TryGetValue(property, out var settings)
            ? settings.Base + settings.Step * (this[WD_UPLEVEL[weapon, property]] - 1)
            : 0;

    public int Value(Defence defence) => defence.ValueAt(this[defence.Key]);

    /// <summary>Its first figure: capacity, damage or seconds. 0 while it is locked.</summary>
    public float Value(SupportSkill skill) =>
        this[skill.Key] > 0 && skill.Figures()[0] is var figure
            ? (float)(figure.Start + figure.Step * this[skill.Key])
            : 0;

    /// <summary>All the stars ever bought for a weapon.</summary>
    public int Rank(Weapon weapon) => this[WD_QUALITY[weapon]] * Weapons.MostStars + this[WD_STARTS[weapon]];

    public bool LacksPieces(Weapon weapon) =>
        this[WD_QUALITY[weapon]] < Weapons.HighestQuality
        && this[WD_HAVEQUALITYPIECES[weapon]] < DefaultWeaponDatas.LEVELUP_QUALITYPIECES[weapon];

    public bool CanRaiseQuality(Weapon weapon) =>
        this[WD_QUALITY[weapon]] < Weapons.HighestQuality
        && this[WD_STARTS[weapon]] == Weapons.MostStars
        && !LacksPieces(weapon);

    /// <summary>The same, after so much gold has gone into a weapon's firepower, the best bargains first.</summary>
    public Gear Improved(Weapon weapon, long gold)
    {
        var firepower = Appraisal.Firepower(this, weapon);
        var best = Offer.For(this, weapon).Where(offer => offer.Price <= gold).MaxBy(Gain);
        return best == null || Gain(best) <= 0 ? this : With(best.Key).Improved(weapon, gold - best.Price);

        float Gain(Offer offer) => (Appraisal.Firepower(With(offer.Key), weapon) - firepower) / offer.Price;
    }
}
