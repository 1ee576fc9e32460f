/*
 * One object fills nine of the app's device services and answers each call at once, by a failure,
 * a false or no effect. The only state it keeps is the background flag, which tests read back.
 */
using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Pathwick.Client.Device;
using Pathwick.Client.Device.Adverts;
using Pathwick.Client.Device.Network;
using Pathwick.Client.Device.SignIn;
using Pathwick.Client.Device.Store;

namespace Pathwick.DevTools.Tests.Offline;

/// <summary>A device on a network that has nothing to offer: no sign-in, adverts, store or sibling apps.</summary>
internal sealed class QuietDevice : INetworkStatus, ISignIn, IVideoAds, IMobileAds, IStore, ISharing, IBrowser, ISiblingApps, IRuntime
{
    /// <summary>
    /// A network is reported even though OfflineApp's HTTP service fails every request.
    /// </summary>
    public NetworkReachability Reachability => NetworkReachability.LocalNetwork;

    public bool IsSupported => false;

    /// <summary>
    /// Stays false even after Initialize has been called.
    /// </summary>
    public bool IsInitialized => false;

    public bool RunsInBackground { get; private set; }

    /// <summary>
    /// The interface can only set this, so the value is kept in RunsInBackground for tests to read.
    /// </summary>
    bool IRuntime.RunInBackground { set => RunsInBackground = value; }

    bool IRuntime.KeepScreenAwake { set { } }

    /// <summary>
    /// The failure travels in the task, so it surfaces on await rather than at the call, whether
    /// silent or not.
    /// </summary>
    public Task<SignInAccount> SignInAsync(SignInConfiguration configuration, bool silent) =>
        Task.FromException<SignInAccount>(new SignInException(SignInStatus.Unavailable, "No sign-in here"));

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

    /// <summary>
    /// The callback runs before Show returns, so callers must be ready for the result beforehand.
    /// </summary>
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

    public IBannerView NewBanner(string unitId, MobileBannerPosition position) => throw new NotSupportedException();

    /// <summary>
    /// The listener hears of the failure inside this call, and the product ids are not looked at.
    /// </summary>
    public void Initialize(IStoreListener listener, IReadOnlyCollection<string> productIds) =>
        listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);

    public void Share(string chooserTitle, string subject, string text)
    {
    }

    public void Open(string address)
    {
    }

    public bool IsInstalled(string bundleId) => false;

    public bool TryLaunch(string bundleId) => false;
}
