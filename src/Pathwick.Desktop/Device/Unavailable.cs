using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Pathwick.Client.Device;
using Pathwick.Client.Device.Adverts;
using Pathwick.Client.Device.SignIn;
using Pathwick.Client.Device.Store;

namespace Pathwick.Desktop.Device;

/// <summary>What a desktop does not have: Google sign-in, adverts, a store, sibling apps and the system's say over the app.
/// Each says so and never pretends to have succeeded.</summary>
internal sealed class Unavailable : ISignIn, IVideoAds, IMobileAds, IStore, ISiblingApps, IRuntime
{
    public bool IsSupported => false;

    public bool IsInitialized => false;

    // The window goes on running unfocused by itself, and the screen's sleep is the system's matter.
    public bool RunInBackground { set { } }

    public bool KeepScreenAwake { set { } }

    public Task<SignInAccount> SignInAsync(SignInConfiguration configuration, bool silent) =>
        Task.FromException<SignInAccount>(new SignInException(SignInStatus.Unavailable, "Google sign-in is unavailable on a desktop"));

    public void SignOut()
    {
    }

    public void Disconnect()
    {
    }

    public void Initialize(string gameId, bool testMode)
    {
    }

    public bool IsReady(string? placementId = null) => false;

    public void Show(string placementId, Action<ShowResult> onResult) => onResult(ShowResult.Failed);

    public void ShowBanner(string placementId, VideoBannerPosition position)
    {
    }

    public void HideBanner()
    {
    }

    void IMobileAds.Initialize(string appId)
    {
    }

    public IBannerView NewBanner(string unitId, MobileBannerPosition position) => new NoBanner { Position = position };

    public void Initialize(IStoreListener listener, IReadOnlyCollection<string> productIds) =>
        listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);

    public bool IsInstalled(string bundleId) => false;

    public bool TryLaunch(string bundleId) => false;

    private sealed class NoBanner : IBannerView
    {
        public MobileBannerPosition Position { get; set; }

        public void Load()
        {
        }

        public void Show()
        {
        }

        public void Hide()
        {
        }

        public void Dispose()
        {
        }
    }
}
