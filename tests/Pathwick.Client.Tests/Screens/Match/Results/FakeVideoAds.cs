using System;
using Pathwick.Client.Device;
using Pathwick.Client.Device.Adverts;
using Pathwick.Client.Shell;

namespace Pathwick.Client.Tests.Screens.Match.Results;

/// <summary>A rewarded-video network whose advert is ready or not, and which ends every video as the test says.</summary>
internal sealed class FakeVideoAds : IVideoAds
{
    public bool Ready { get; set; } = true;

    public ShowResult Outcome { get; set; } = ShowResult.Finished;

    public int Shown { get; private set; }

    public bool IsSupported => true;

    public bool IsInitialized => true;

    /// <summary>Gives the app a device of which the adverts are all that the post-game screen uses.</summary>
    public FakeVideoAds Install()
    {
        App.Device = new DeviceServices
        {
            VideoAds = this,
            NewSocket = null!,
            Http = null!,
            Network = null!,
            Files = null!,
            SignIn = null!,
            MobileAds = null!,
            Store = null!,
            Sharing = null!,
            Browser = null!,
            SiblingApps = null!,
            Runtime = null!,
        };
        return this;
    }

    public void Initialize(string gameId, bool testMode)
    {
    }

    public bool IsReady(string? placementId = null) => Ready;

    public void Show(string placementId, Action<ShowResult> onResult)
    {
        Shown++;
        onResult(Outcome);
    }

    public void ShowBanner(string placementId, VideoBannerPosition position)
    {
    }

    public void HideBanner()
    {
    }
}
