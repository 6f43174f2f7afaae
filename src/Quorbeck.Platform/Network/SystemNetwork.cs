using System.Net.NetworkInformation;

namespace Quorbeck.Platform;

/// <summary>Asks the operating system whether any network adapter is up.</summary>
public sealed class SystemNetwork : INetwork
{
    public NetworkReachability Reachability
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.ViaLocalNetwork : NetworkReachability.NotReachable;
            }
            catch (NetworkInformationException)
            {
                // A sandbox may hide the adapters and still let requests through.
                return NetworkReachability.ViaLocalNetwork;
            }
        }
    }
}
