/*
 * Grades the connection, and derives the yes-or-no answer from that grade, so implementers need
 * only supply Reachability.
 */
namespace Quorbeck.Platform;

public enum NetworkReachability
{
    NotReachable,
    ViaCarrierData,
    ViaLocalNetwork,
}

/// <summary>How the device is connected.</summary>
public interface INetwork
{
    NetworkReachability Reachability { get; }

    bool IsReachable => Reachability != NetworkReachability.NotReachable;
}
