namespace Parapet.Game.Meta;

/// <summary>Opens a stage's button, and takes its cover away, if the game level has reached it.</summary>
public sealed class UIStagechooseLockState : Behaviour
{
    public required Entity objLock;
    public required int nLockLevel;
    public required BoxCollider boxcolBtnChoose;

    protected override void OnStart()
    {
        boxcolBtnChoose.Enabled = Unlocks.IsReached(nLockLevel);
        if (boxcolBtnChoose.Enabled)
            objLock.Active = false;
    }
}
