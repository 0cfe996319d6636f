namespace Parapet.Game.Meta;

/// <summary>The profile's advertising switch. It is on for a new player, and off for good after a purchase.</summary>
public static class AdsSwitch
{
    public static bool IsOn => AntiDataManager.LoadIntData(UserData.UD_ISSHOWADS) != 0;

    public static bool AllowsInterstitials => AntiDataManager.LoadIntData(UserData.UD_ISSHOWADS) == 1;

    public static void TurnOff() => AntiDataManager.SaveIntData(UserData.UD_ISSHOWADS, 0);
}
