namespace Quorbeck.Platform;

/// <summary>A connection state that is told rather than measured, for runs that must not depend on the machine.</summary>
public sealed class FixedNetwork(NetworkReachability reachability = NetworkReachability.ViaLocalNetwork) : INetwork
{
    public NetworkReachability Reachability { get; set; } = reachability;
}
