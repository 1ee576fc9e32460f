using System.Linq;
using System.Net.NetworkInformation;
using System.Threading;
using Pathwick.Client.Device.Network;

namespace Pathwick.Desktop.Device;

/// <summary>Any interface that is up, other than the loopback, counts as a local network.</summary>
/// <remarks>
/// Listing the interfaces takes milliseconds, too long for a frame. Only the first question waits for the list; every
/// later one gets the last answer at once while a worker lists them again for the next.
/// </remarks>
internal sealed class NetworkStatus : INetworkStatus
{
    private const int Unknown = -1;

    private int known = Unknown;
    private int looking;

    public NetworkReachability Reachability
    {
        get
        {
            var answer = Volatile.Read(ref known);
            if (answer == Unknown)
            {
                return Look();
            }

            if (Interlocked.Exchange(ref looking, 1) == 0)
            {
                ThreadPool.UnsafeQueueUserWorkItem(static status => status.LookAgain(), this, preferLocal: false);
            }

            return (NetworkReachability)answer;
        }
    }

    private void LookAgain()
    {
        Look();
        Volatile.Write(ref looking, 0);
    }

    private NetworkReachability Look()
    {
        var reachability = NetworkInterface.GetAllNetworkInterfaces().Any(network => network.OperationalStatus == OperationalStatus.Up &&
            network.NetworkInterfaceType is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel))
            ? NetworkReachability.LocalNetwork
            : NetworkReachability.None;
        Volatile.Write(ref known, (int)reachability);
        return reachability;
    }
}
