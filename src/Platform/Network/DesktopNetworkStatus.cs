using System.Net.NetworkInformation;

namespace Zolt.Platform;

/// <summary>A desktop has no carrier: any network that is up counts as a local one.</summary>
public sealed class DesktopNetworkStatus : INetworkStatus
{
    public NetworkReachability Reachability =>
        NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.ReachableByLocalAreaNetwork : NetworkReachability.NotReachable;
}
