namespace Zolt.Platform;

/// <summary>What the device believes about its network, without asking anyone.</summary>
public interface INetworkStatus
{
    NetworkReachability Reachability { get; }
}
