/*
 * Builds the set of services through which the client reaches the device: working ones where the
 * desktop has them, and one shared refusing object for the rest.
 */
using Pathwick.Client.Device;
using Pathwick.Client.Shell.Connection;
using Pathwick.Client.Shell.Storage;

namespace Pathwick.Desktop.Device;

/// <summary>The device services of a desktop.</summary>
internal static class DesktopDevice
{
    public static DeviceServices Create()
    {
        // One instance can fill six slots, since it keeps no state and implements each of their
        // interfaces.
        var unavailable = new Unavailable();
        return new DeviceServices
        {
            NewSocket = (address, authority) => new WebSocket(address, authority),
            Http = new WebGet(),
            Network = new NetworkStatus(),
            Files = new DiskFiles(),
            SignIn = unavailable,
            VideoAds = unavailable,
            MobileAds = unavailable,
            Store = unavailable,
            Sharing = new ClipboardSharing(),
            Browser = new SystemBrowser(),
            SiblingApps = unavailable,
            Runtime = unavailable,
        };
    }
}
