using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Meta;

/// <summary>An achievement. Its settings come from the scene; its level and counter live in the profile.</summary>
/// <param name="report">Sends the pending progress to the games service.</param>
public abstract class Achievement(string levelKey, string sprite, string title, Action<float> report)
{
    /// <summary>Where its level-up effect is put, over the middle of the screen.</summary>
    public const float EffectHeight = 80;

    /// <summary>The template of its level-up effect.</summary>
    public Entity? objUpEfx;

    public string LevelKey { get; } = levelKey;
    public string Sprite { get; } = sprite;
    public string Title { get; } = title;

    public virtual float Level
    {
        get => LoadFloatData(LevelKey);
        protected set => SaveFloatData(LevelKey, value);
    }

    /// <summary>Its check would raise its level now. Asking changes nothing, and the check asks the same.</summary>
    public virtual bool IsDue => false;

    /// <summary>Turns what has been counted into a level, if it is enough.</summary>
    public virtual void CheckLevelAddLV() { }

    // A counter that has reached its threshold is taken whole: the surplus is dropped.
    protected static bool Reached(double count, float threshold) => count > 0 && count >= threshold;

    protected void LevelUp() => Reach((int)Level + 1);

    protected void Reach(int level)
    {
        Level = level;
        AddFloatData(UserData.ACH_PRG_ADS, 1);
        report(LoadFloatData(UserData.ACH_PRG_ADS));
        if (objUpEfx == null)
            return;
        var effect = UIGetRoot.Show(objUpEfx).At(0, EffectHeight).Get<UIAchEfxGetshowitem>();
        effect.objSpr.SetSprite(Sprite);
        effect.objLblLevel.SetText($"{Title} Lv.{level.Text()}");
    }
}

/// <summary>An achievement with a last level, at which it stops levelling and its feeders stop counting.</summary>
public abstract class CappedAchievement(string levelKey, string sprite, string title, Action<float> report)
    : Achievement(levelKey, sprite, title, report)
{
    public float fLvMax;

    /// <summary>It is below its last level.</summary>
    public bool IsOpen => Level < fLvMax;
}
