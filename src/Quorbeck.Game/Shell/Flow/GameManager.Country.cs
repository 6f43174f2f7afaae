/*
 * Asks the platform for the network's country and reachability on each call.
 */
namespace Quorbeck.Game.Shell;

public sealed partial class GameManager
{
    public string GetCountryCode() => CountryCodes.Resolve(AndroidJavaUti.GetNetworkCountryISO());

    public bool IsConnectionOnline() => PlatformServices.Current.Network.IsReachable;
}
