namespace Pathwick.Client.Device.Network;

/// <summary>The kind of network that the device is on.</summary>
public enum NetworkReachability
{
    None,
    MobileData,
    LocalNetwork,
}
