/*
 * Tests single parts of the shell without a server: the load state and its progress, notices,
 * adverts, the external sign-in and the desktop's device services. The constructor resets the
 * static App and gives it a fake device; a test then attaches the component it needs to the stage,
 * plays frames by hand and looks at App.Controls or at what the fake device recorded. As App is
 * shared by the whole process, Dispose resets it again.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading;
using System.Threading.Tasks;
using Pathwick.Client.Device.Adverts;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Adverts;
using Pathwick.Client.Shell.Downloads;
using Pathwick.Client.Shell.Login;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Tests.Shell.Fakes;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Localization;
using Tovek.Games.Data;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Shell;

public sealed class StateTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly FakeDevice device = new();

    public StateTests()
    {
        App.Reset();
        App.Device = device.Services(new Client.Shell.Storage.DiskFiles(System.IO.Path.GetTempPath()));
    }

    public void Dispose()
    {
        test.Dispose();
        App.Reset();
    }

    [Fact]
    public void A_reset_forgets_the_language_chosen_in_the_state_that_it_drops()
    {
        App.Controls.Main.User.Settings.SelectedLanguage = LanguageCode.ES;
        // Read before the reset, since the same property must afterwards be back at EN.
        var chosen = SelectedLanguage.Current;

        App.Reset();

        Assert.Equal((LanguageCode.ES, LanguageCode.EN), (chosen, SelectedLanguage.Current));
    }

    /// <summary>
    /// The state, the share of its current step, and the expected progress. Named has eight of nine
    /// steps behind it, so a share of 0.75 gives 8.75 / 9, about 0.972. From FilesLoaded on the
    /// result is 1, and Maintenance gives 0 even with a share of 0.5.
    /// </summary>
    public static TheoryData<LoadState, float, float> Progress() => new()
    {
        { LoadState.Initial, 0, 0 },
        { LoadState.Named, 0.75f, (8 + 0.75f) / 9 },
        { LoadState.FilesLoaded, 0, 1 },
        { LoadState.SecondaryFilesLoaded, 0, 1 },
        { LoadState.Maintenance, 0.5f, 0 },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void The_progress_counts_the_steps_behind_and_the_share_of_the_current_one(LoadState state, float step, float expected)
    {
        var load = App.Controls.Load;
        var raised = 0;
        load.onSetLoadProgress += () => raised++;

        load.State = state;
        load.State = state;
        load.StateProgress = step;

        Assert.Equal(expected, load.LoadProgress, 4);
        // Three assignments, three events: setting the state to the value it already has is
        // expected to raise the event too.
        Assert.Equal(3, raised);
    }

    [Fact]
    public void The_downloading_notice_is_queued_once_until_every_file_is_in_and_leaves_with_its_screen()
    {
        var load = App.Controls.Load;
        var main = App.Controls.Main;
        load.State = LoadState.Named;
        var notice = test.Attach(new ManagerDownloadingFiles("Downloading"));

        load.State = LoadState.FilesLoaded;
        // The repeated state must not queue a second notice, although setting it raises the load
        // events again.
        load.State = LoadState.FilesLoaded;
        Assert.Equal(["Downloading"], main.Messages.Select(message => message.Text));

        load.State = LoadState.SecondaryFilesLoaded;
        Assert.Empty(main.Messages);

        load.State = LoadState.Disconnected;
        notice.Destroy();
        // A frame is played after Destroy, so that anything the notice still did on leaving would
        // show in the list.
        test.Frame();
        Assert.Empty(main.Messages);
    }

    [Fact]
    public void Adverts_start_once_and_a_banner_shows_while_it_is_enabled_even_after_its_manager_has_gone()
    {
        test.Attach(new ManagerAdvertisement());
        // A second manager on purpose: the video adverts must nevertheless be initialized only
        // once.
        test.Attach(new ManagerAdvertisement());
        var manager = test.Attach(new ManagerBanner());
        var banner = new BannerAd(VideoBannerPosition.TopRight);
        var shown = test.Attach(banner);
        test.Frame();

        Assert.Equal(1, device.VideoInitializations);
        Assert.True(device.Banners[0].Shown);
        Assert.Equal(MobileBannerPosition.TopRight, device.Banners[0].Position);
        Assert.Equal("Banner TopRight", device.VideoBanner);

        // The banner must not depend on its manager any longer: disabling it afterwards still has
        // to dispose of the mobile banner and clear the video one.
        manager.Destroy();
        test.Frame();
        banner.Enabled = false;
        Assert.True(device.Banners[0].Disposed);
        Assert.Null(device.VideoBanner);
        // Center has no counterpart among the mobile positions, so the conversion throws.
        Assert.Throws<NotImplementedException>(() => BannerAd.GoogleBannerPosition(VideoBannerPosition.Center));
    }

    [Fact]
    public void A_sign_in_that_has_ended_already_is_heard_of_in_the_next_frame_however_busy_the_thread_pool()
    {
        test.Attach(new ManagerExternalLoginProvider());
        test.Frame();
        IReadOnlyList<string>? refusal = null;

        // Every thread of the pool is kept waiting, so that nothing queued to it can run before the frame.
        var release = new TaskCompletionSource();
        // One blocking item for each present thread and one more for each processor: with 10
        // threads and 8 processors, 18 items. The surplus occupies threads that the pool adds
        // meanwhile.
        for (var busy = ThreadPool.ThreadCount + Environment.ProcessorCount; busy > 0; busy--)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static gate => gate.Task.Wait(), release, preferLocal: false);
        }

        try
        {
            // No sign-in is set on the fake device, and the refusal must arrive within the single
            // frame below, which a continuation queued to the blocked pool could not manage.
            ManagerExternalLoginProvider.Required.TryGoogleSignIn(_ => { }, codes => refusal = codes, silent: false);
            test.Frame();
        }
        finally
        {
            // In a finally block, because threads left waiting after a failure would starve the
            // tests that run later in the same process.
            release.SetResult();
        }

        Assert.Equal(["Permanent"], refusal);
    }

    [Fact]
    public void A_ready_advert_is_seen_at_once_and_then_no_longer_asked_for()
    {
        device.AdvertReady = true;
        var ready = new EvaluateAvailableAd();
        test.Attach(ready);

        ready.StartEvaluating();

        Assert.Equal(ConditionEvaluation.ContitionValue.True, ready.Evaluation.Value);
        device.AdvertReady = false;
        // More than a second passes with the device no longer ready; the value stays True only if
        // the condition has stopped asking.
        test.Frame(1.1);
        Assert.Equal(ConditionEvaluation.ContitionValue.True, ready.Evaluation.Value);
    }

    /// <summary>
    /// A local file, a script and plain text with shell characters: none is an http or https
    /// address, so each must end in the logged refusal.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("not an address; rm -rf ~")]
    public void The_desktop_opens_only_web_addresses_and_shares_by_the_clipboard(string address)
    {
        // The desktop services are created by type name, so a rename shows only when this test
        // runs.
        var browser = (Device.IBrowser)Activator.CreateInstance(
            typeof(Desktop.SettingsReader).Assembly.GetType("Pathwick.Desktop.Device.SystemBrowser")!)!;
        var sharing = (Device.ISharing)Activator.CreateInstance(
            typeof(Desktop.SettingsReader).Assembly.GetType("Pathwick.Desktop.Device.ClipboardSharing")!)!;

        browser.Open(address);
        sharing.Share("Invite", "Pathwick", "https://pathwick.example/join/1");

        Assert.Contains(test.Log.Lines, line => line.Message == "Only http and https addresses are opened");
        // Only the address reaches the clipboard; the other two arguments are not part of the
        // text.
        Assert.Equal("https://pathwick.example/join/1", test.Stage.Clipboard.Text);
    }
}
