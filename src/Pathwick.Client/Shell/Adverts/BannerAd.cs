using System;
using System.Collections.Generic;
using Pathwick.Client.Device.Adverts;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Timing;

namespace Pathwick.Client.Shell.Adverts;

/// <summary>Shows the banners of both networks while it is enabled.</summary>
public sealed class BannerAd(VideoBannerPosition position = VideoBannerPosition.BottomCenter, string placementId = "Banner")
    : BoundBehaviour
{
    /// <summary>The mobile network's place for a video network's one; it has no centre.</summary>
    /// <exception cref="NotImplementedException">The centre.</exception>
    public static MobileBannerPosition GoogleBannerPosition(VideoBannerPosition position) => position switch
    {
        VideoBannerPosition.TopLeft => MobileBannerPosition.TopLeft,
        VideoBannerPosition.TopCenter => MobileBannerPosition.Top,
        VideoBannerPosition.TopRight => MobileBannerPosition.TopRight,
        VideoBannerPosition.BottomLeft => MobileBannerPosition.BottomLeft,
        VideoBannerPosition.BottomCenter => MobileBannerPosition.Bottom,
        VideoBannerPosition.BottomRight => MobileBannerPosition.BottomRight,
        _ => throw new NotImplementedException($"There is no banner at {position}"),
    };

    protected override void Bind(Subscriptions subscriptions)
    {
        var routine = Run(ShowVideoBanner());
        subscriptions.OnRelease(() =>
        {
            // The banner manager may have gone with its scene already.
            ManagerBanner.Instance?.Hide();
            routine.Stop();
            App.Device.VideoAds.HideBanner();
        });
        ManagerBanner.Instance?.Show(GoogleBannerPosition(position));
    }

    private IEnumerable<Wait> ShowVideoBanner()
    {
        yield return Wait.Frame;
        App.Device.VideoAds.ShowBanner(placementId, position);
    }
}
