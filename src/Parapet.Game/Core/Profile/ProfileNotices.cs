namespace Parapet.Game.Core;

/// <summary>Tells the player when the profile had to be restored, or cannot be saved.</summary>
public sealed class ProfileNotices : Behaviour
{
    public required Entity objShowInfo;

    protected override void OnFrame()
    {
        if (Device.Profile.TryTakeNotice(out var notice))
            UIShowInfo.Show(objShowInfo, notice);
    }
}
