using System.Linq;
using System.Net.NetworkInformation;
using Pathwick.Client.Device;
using Pathwick.Client.Device.Network;

namespace Pathwick.Desktop.Device;

/// <summary>Any interface that is up, other than the loopback, counts as a local network.</summary>
internal sealed class NetworkStatus : INetworkStatus
{
    public NetworkReachability Reachability =>
        NetworkInterface.GetAllNetworkInterfaces().Any(network => network.OperationalStatus == OperationalStatus.Up &&
            network.NetworkInterfaceType is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel))
            ? NetworkReachability.LocalNetwork
            : NetworkReachability.None;
}
