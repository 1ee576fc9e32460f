using System;

namespace Pathwick.Client.Device.Adverts;

/// <summary>The advert network of rewarded videos, which has banners too.</summary>
public interface IVideoAds
{
    bool IsSupported { get; }

    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode);

    /// <summary>Whether an advert is ready for a placement, or without one for the default placement.</summary>
    bool IsReady(string? placementId = null);

    /// <summary>Shows a video and reports on the main thread how it ended.</summary>
    void Show(string placementId, Action<ShowResult> onResult);

    void ShowBanner(string placementId, VideoBannerPosition position);

    void HideBanner();
}
