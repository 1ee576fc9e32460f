namespace Pathwick.Client.Device.Network;

/// <summary>Tells whether the device is on a network; cheap enough to ask every frame.</summary>
public interface INetworkStatus
{
    NetworkReachability Reachability { get; }
}
