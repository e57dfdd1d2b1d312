namespace Zolt.Platform;

/// <summary>The kind of network that the device is on.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableByCarrierData,
    ReachableByLocalAreaNetwork,
}
