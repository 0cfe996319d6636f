namespace Parapet.Game.Meta;

/// <summary>The cover of a locked stage. A click on it tells when the stage opens.</summary>
public sealed class UIStageChooseLockInfo : Behaviour
{
    public required Entity objShowInfo;
    public required Entity objLevelUnlockObj;

    protected override void OnClick() =>
        UIShowInfo.Show(objShowInfo, Unlocks.Condition(objLevelUnlockObj.Get<UIStagechooseLockState>().nLockLevel));
}
