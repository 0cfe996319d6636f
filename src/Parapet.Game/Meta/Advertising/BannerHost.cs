namespace Parapet.Game.Meta;

/// <summary>Asks for the banner while its screen is showing, until a purchase ends the advertising.</summary>
public sealed class BannerHost : Behaviour
{
    protected override void OnStart()
    {
        if (AdsSwitch.IsOn)
            ADSManager._instance?.ShowBanner();
    }

    protected override void OnFrame() => Enabled = AdsSwitch.IsOn;

    protected override void OnDisable() => ADSManager._instance?.HidBanner();
}
