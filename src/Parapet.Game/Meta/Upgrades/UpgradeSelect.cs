namespace Parapet.Game.Meta;

/// <summary>An item's button on an upgrade screen. It is locked until the game level has reached it.</summary>
public abstract class UpgradeSelect : Behaviour
{
    static readonly Color Usable = new(0.055f, 0.741f, 0.741f);
    static readonly Color Unusable = new(0.38f, 0.38f, 0.38f);

    /// <summary>The cover that lies over it while it is locked.</summary>
    public required Entity objLockBtn;
    public required int nUnLockGameLevel;
    public required Entity objLevelUpBtn;

    bool IsOpen => Unlocks.IsReached(nUnLockGameLevel);

    public void LoadLockShowInfo()
    {
        Entity.SetTouchable(IsOpen);
        objLockBtn.Get<UpgradeLock>().strShowInfo = Unlocks.Condition(nUnLockGameLevel);
        objLockBtn.Active = !IsOpen;
    }

    /// <summary>Locks or unlocks the level-up button along with this one.</summary>
    public void LoadLockState()
    {
        LoadLockShowInfo();
        objLevelUpBtn.SetTouchable(IsOpen);
        objLevelUpBtn.SetSprite(IsOpen ? "BtnLvUp" : "BtnLvUp0");
        foreach (var label in objLevelUpBtn.FindBelow<Label>())
            label.Color = IsOpen ? Usable : Unusable;
    }
}
