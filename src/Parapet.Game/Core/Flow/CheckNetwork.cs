namespace Parapet.Game.Core;

/// <summary>Tells whether the outside services can be reached.</summary>
public static class CheckNetwork
{
    public static bool IsNetworkReachability() =>
        Device.Services.Reachability is Reachability.Carrier or Reachability.LocalNetwork;
}
