/*
 * Stands in for the device services that the client calls, so that a test can set their outcomes
 * and read what the client asked of them. One object implements the interfaces and Services hands
 * it out under each role, together with the caller's files and a real web client. Settable
 * properties steer the next calls, while counters, flags and lists record them. Nothing is reset
 * between calls, so what a test reads has built up since the object was created.
 */
using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Pathwick.Client.Device;
using Pathwick.Client.Device.Adverts;
using Pathwick.Client.Device.Network;
using Pathwick.Client.Device.SignIn;
using Pathwick.Client.Device.Store;

namespace Pathwick.Client.Tests.Shell.Fakes;

/// <summary>The parts of a device that a test steers: network, sign-in, adverts, browser and the rest.</summary>
public sealed class FakeDevice : INetworkStatus, ISignIn, IVideoAds, IMobileAds, IStore, ISharing, IBrowser, ISiblingApps, IRuntime
{
    public NetworkReachability Reachability { get; set; } = NetworkReachability.LocalNetwork;

    /// <summary>How the next sign-in ends: with an account, or null for a cancelled one.</summary>
    public Func<Task<SignInAccount>> NextSignIn { get; set; } = static () => Task.FromCanceled<SignInAccount>(new(canceled: true));

    /// <summary>
    /// Counts attempts, including those that end cancelled or without an account.
    /// </summary>
    public int SignIns { get; private set; }

    public int Disconnects { get; private set; }

    /// <summary>
    /// Browser addresses and shared texts in the order of the calls; shared ones carry the prefix
    /// "share:".
    /// </summary>
    public List<string> Opened { get; } = [];

    public bool IsSupported { get; set; } = true;

    /// <summary>
    /// Set by the video adverts' Initialize alone; the mobile adverts' one leaves it unchanged.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public int VideoInitializations { get; private set; }

    public bool AdvertReady { get; set; }

    /// <summary>
    /// The placement and position of the banner on show, separated by a space, or null while none
    /// is shown.
    /// </summary>
    public string? VideoBanner { get; private set; }

    public List<FakeBanner> Banners { get; } = [];

    public bool RunsInBackground { get; private set; }

    public bool KeepsAwake { get; private set; }

    /// <summary>
    /// The interface's property can only be set, so the value is passed to a public property that a
    /// test can read.
    /// </summary>
    bool IRuntime.RunInBackground { set => RunsInBackground = value; }

    bool IRuntime.KeepScreenAwake { set => KeepsAwake = value; }

    /// <summary>The services of an app on this device, with no connection of its own, over the given files.</summary>
    public DeviceServices Services(IFiles files) => new()
    {
        NewSocket = (_, _) => throw new InvalidOperationException("The test is the server"),
        Http = new Pathwick.Client.Shell.Connection.WebGet(),
        Network = this,
        Files = files,
        SignIn = this,
        VideoAds = this,
        MobileAds = this,
        Store = this,
        Sharing = this,
        Browser = this,
        SiblingApps = this,
        Runtime = this,
    };

    /// <summary>
    /// Ignores the configuration and the silent flag: the outcome comes from NextSignIn, which is
    /// called anew each time and serves later attempts until a test replaces it.
    /// </summary>
    public Task<SignInAccount> SignInAsync(SignInConfiguration configuration, bool silent)
    {
        SignIns++;
        return NextSignIn();
    }

    public void SignOut()
    {
    }

    public void Disconnect() => Disconnects++;

    public void Initialize(string gameId, bool testMode)
    {
        IsInitialized = true;
        VideoInitializations++;
    }

    public bool IsReady(string? placementId = null) => AdvertReady;

    /// <summary>
    /// Reports a finished advert before returning, so the caller's callback runs inside its own
    /// call to Show, whatever AdvertReady says.
    /// </summary>
    public void Show(string placementId, Action<ShowResult> onResult) => onResult(ShowResult.Finished);

    public void ShowBanner(string placementId, VideoBannerPosition position) => VideoBanner = $"{placementId} {position}";

    public void HideBanner() => VideoBanner = null;

    /// <summary>
    /// Explicit and empty, so starting the mobile adverts does not count as a video initialization.
    /// </summary>
    void IMobileAds.Initialize(string appId)
    {
    }

    /// <summary>
    /// The new banner starts hidden and stays in Banners even after it is disposed, so a test can
    /// inspect its whole life.
    /// </summary>
    public IBannerView NewBanner(string unitId, MobileBannerPosition position)
    {
        var banner = new FakeBanner { Position = position };
        Banners.Add(banner);
        return banner;
    }

    /// <summary>
    /// Fails at once, inside the call, so an app on this device has no purchasing.
    /// </summary>
    public void Initialize(IStoreListener listener, IReadOnlyCollection<string> productIds) =>
        listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);

    public void Share(string chooserTitle, string subject, string text) => Opened.Add("share:" + text);

    public void Open(string address) => Opened.Add(address);

    public bool IsInstalled(string bundleId) => false;

    public bool TryLaunch(string bundleId) => false;

    /// <summary>A banner of the mobile network that remembers whether it is shown.</summary>
    public sealed class FakeBanner : IBannerView
    {
        public MobileBannerPosition Position { get; set; }

        public bool Shown { get; private set; }

        public bool Disposed { get; private set; }

        public void Load()
        {
        }

        public void Show() => Shown = true;

        public void Hide() => Shown = false;

        /// <summary>
        /// Leaves Shown as it was, so a test can tell a banner that was hidden first from one that
        /// was only disposed.
        /// </summary>
        public void Dispose() => Disposed = true;
    }
}
