/*
 * Initializes the video and mobile advert networks on registration, with identifiers from
 * App.Settings.
 */
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Logging;

namespace Pathwick.Client.Shell.Adverts;

/// <summary>Starts both advert networks, once for the whole process.</summary>
public sealed class ManagerAdvertisement : ManagerBehaviour<ManagerAdvertisement>
{
    protected override void OnRegistered()
    {
        // App.Device throws until a device has been set, so that must happen before this manager
        // registers.
        var videos = App.Device.VideoAds;
        if (videos.IsSupported && !videos.IsInitialized)
        {
            videos.Initialize(App.Settings.VideoAdsGameId, testMode: false);
        }

        Log.Warning("Initializing the mobile advert network");
        App.Device.MobileAds.Initialize(App.Settings.MobileAdsAppId);
    }

    protected override void Bind(Subscriptions subscriptions)
    {
    }
}
