using Pathwick.Client.Device.Adverts;
using Pathwick.Client.Device.Network;
using Pathwick.Client.Device.SignIn;
using Pathwick.Client.Device.Store;

namespace Pathwick.Client.Device;

/// <summary>Everything that the app asks of the device it runs on; the offline modes and the tests replace single parts.</summary>
public sealed record DeviceServices
{
    public required WebSocketFactory NewSocket { get; init; }

    public required IHttp Http { get; init; }

    public required INetworkStatus Network { get; init; }

    public required IFiles Files { get; init; }

    public required ISignIn SignIn { get; init; }

    public required IVideoAds VideoAds { get; init; }

    public required IMobileAds MobileAds { get; init; }

    public required IStore Store { get; init; }

    public required ISharing Sharing { get; init; }

    public required IBrowser Browser { get; init; }

    public required ISiblingApps SiblingApps { get; init; }

    public required IRuntime Runtime { get; init; }
}
