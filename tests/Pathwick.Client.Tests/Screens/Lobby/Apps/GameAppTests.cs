/*
 * Tests the lobby's catalogue of apps: its sections, release countdown, pop-up, badge for new apps
 * and icon loading. Most tests drive a LobbyScreen by clicks over a shared TestClient, which the
 * constructor fills with three apps before each test. The countdown and icon tests attach single
 * widgets to the stage instead. Screen changes need frames or settling before they are read, which
 * Open and OpenList do for the way to the list.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.Apps;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.Shell;
using Pathwick.Client.Tests.Screens.Lobby.Play;
using Pathwick.Client.Tests.Shell.Fakes;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Engine.Text;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Data;
using Tovek.Timers;

namespace Pathwick.Client.Tests.Screens.Lobby.Apps;

public sealed class GameAppTests : IDisposable
{
    private readonly TestClient app = new();

    /// <summary>
    /// Each app serves a case: Brindle's identifier holds characters that a query must escape,
    /// Corvane is released in 90000 seconds, which is 25 hours, and Lantern has no store
    /// identifier. A release one second ago counts as out already.
    /// </summary>
    public GameAppTests() => app.Receive(
        new SetModelObjectsAction(NewApp("Brindle", "com.tovek.brindle&id=evil", -1)),
        new SetModelObjectsAction(NewApp("Corvane", "com.tovek.corvane", 90000)),
        new SetModelObjectsAction(NewApp("Lantern", null, -1)));

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Release dates are set from the timers' clock rather than the system's, so they follow
    /// whatever time provider is installed there.
    /// </summary>
    private static DateTime Now => ManagerTimers.Clock.GetUtcNow().LocalDateTime;

    [Fact]
    public void The_list_sorts_the_apps_by_what_can_be_done_says_which_kind_is_empty_and_counts_down_to_a_release()
    {
        var lobby = Open();
        var list = lobby.Main.Find("GameApps");

        Assert.Empty(Names(lobby.Main.Find("Installed", list)));
        Assert.Equal(["Base_GameApp_Brindle", "Base_GameApp_Lantern"], Names(lobby.Main.Find("NotInstalled", list)));
        Assert.Equal(["Base_GameApp_Corvane"], Names(lobby.Main.Find("ComingSoon", list)));
        // Only the installed section has no apps, so only its notice may be active.
        Assert.Equal([true, false, false], new[] { "Installed", "NotInstalled", "ComingSoon" }.Select(kind => lobby.Main.Find("Empty", lobby.Main.Find(kind, list)).IsActive));
        var countdown = lobby.Main.Find("Countdown", lobby.Main.Find("ComingSoon", list)).FindBelow<UILabelExtended>()!;
        // 25 hours are more than one day, and the label is expected to say 2.
        Assert.Equal(("Base_TimeSpam_D", "2"), (countdown.key, string.Join(' ', countdown.parameters)));
    }

    /// <summary>
    /// 3725.5 seconds are 1 hour, 2 minutes and 5.5 seconds; the expected texts drop the half
    /// second instead of rounding it up.
    /// </summary>
    [Theory]
    [InlineData(3725.5, "01 02 05")]
    [InlineData(59.5, "00 00 59")]
    public void Within_a_day_of_its_release_an_app_counts_hours_minutes_and_seconds(double seconds, string shown)
    {
        var coming = NewApp("Corvane", "com.tovek.corvane", seconds);
        var label = new UILabelExtended();
        var countdown = new UILabelGameAppStateExpiration();
        app.Stage.Attach(label, countdown);

        countdown.GameApp = coming;

        Assert.Equal(("Base_TimeSpam_HMS", shown), (label.key, string.Join(' ', label.parameters)));
        // Moves the release into the past and copies the app onto itself, so the date is all that
        // differs when the label is expected to go blank.
        coming.ReleaseDate = Now.AddSeconds(-1);
        coming.SetValuesFrom(coming);
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void The_pop_up_turns_through_the_listed_apps_and_sends_to_the_store_with_the_identifier_escaped()
    {
        var lobby = Open();
        // The click lands on the first app of the section, Brindle, which must become the focused
        // one.
        lobby.Click("App", lobby.Main.Find("NotInstalled", lobby.Main.Find("GameApps")));
        var popup = lobby.Main.Find("GameApp");
        Assert.True(popup.IsActive);
        Assert.Equal("Brindle", LobbyScreen.State.FocusedGameApp?.Id);

        lobby.Click("Get", Centred(lobby));
        var device = Assert.IsType<FakeDevice>(App.Device.Browser);
        // The ampersand and equals sign must arrive as %26 and %3D, or the store would read a
        // second id parameter out of the identifier.
        Assert.Equal("https://store.example/store/apps/details?id=com.tovek.brindle%26id%3Devil", Assert.Single(device.Opened));

        lobby.Click("Next", popup);
        // The pop-up has to come to rest first, since Centred returns whichever page is current at
        // that moment.
        lobby.Settle();
        Assert.Equal("Lantern", LobbyScreen.State.FocusedGameApp?.Id);
        lobby.Click("Get", Centred(lobby));
        // Lantern has no identifier to open, so the device still holds just the one address from
        // Brindle.
        Assert.Single(device.Opened);

        lobby.Click("Close", popup);
        lobby.Settle();
        Assert.Null(LobbyScreen.State.FocusedGameApp);
        Assert.False(popup.IsActive);
    }

    [Fact]
    public void An_app_that_joins_the_catalogue_is_counted_new_until_it_is_looked_at()
    {
        // Open is not used here, because the badge must be checked before the list is visited.
        var lobby = new LobbyScreen(app);
        var badge = lobby.Main.Find("NewApps");
        Assert.False(badge.IsActive);

        lobby.Main.Receive(new SetModelObjectsAction(NewApp("Dice", "com.tovek.dice", -1)));
        Assert.True(badge.IsActive);
        // The count is 1 and not 4: the apps received before the lobby was built are not new.
        Assert.Equal("1", lobby.Main.Find("Count", badge).Require<Label>().Text);

        OpenList(lobby);
        // Finds the app by its name label, then climbs to the ancestor that takes the click,
        // because the badge and the click belong to the whole entry.
        var dice = lobby.Main.Find("NotInstalled", lobby.Main.Find("GameApps")).FindAllBelow<UILabelGameAppName>()
            .Single(name => name.GameApp?.Id == "Dice").Node.FindAbove<FocusOnGameApp>()!.Node;
        Assert.True(lobby.Main.Find("New", dice).IsActive);
        lobby.Main.Click(dice);

        Assert.False(badge.IsActive);
        Assert.False(lobby.Main.Find("New", dice).IsActive);
        // Looking at the app also stores its id in the shared settings, the record of apps already
        // seen.
        Assert.Contains("Dice", App.Controls.SharedSettings.SharedSettings!.GetObject<List<string>>(ManagerOldGameApps.OLD_RELEASED_GAMEAPPS_KEY)!);
    }

    [Fact]
    public void An_icon_is_held_once_while_shown_and_only_the_awaited_one_is_painted_or_ends_the_spinner()
    {
        var pictures = new HeldPictures();
        // The picture source is static and shared by whatever runs later, so the finally block
        // must put the downloads back even when an assertion fails.
        ILayerPictures.Find = () => pictures;
        try
        {
            var (first, second) = (NewApp("Brindle", null, -1), NewApp("Corvane", null, -1));
            first.Icon = new WebFile { Url = "first" };
            second.Icon = new WebFile { Url = "second" };
            var icon = GameAppPieces.Icon(64);
            var widget = icon.Require<UITextureGameApp>();
            var picture = icon.Require<Picture>();
            // Hidden before it is attached, so that the first assignment can prove that an unseen
            // icon loads nothing.
            icon.Shown = false;
            app.Stage.Stage.Attach(icon);

            widget.GameApp = first;
            Assert.Equal(0, pictures.Held("first"));

            icon.Shown = true;
            var spinner = Assert.Single(icon.Children);
            Assert.Equal(1, pictures.Held("first"));
            Assert.True(spinner.Shown);

            widget.GameApp = second;
            // The first picture arrives after the widget has moved on to the second app; it must
            // neither be painted nor stop the spinner.
            pictures.Deliver("first");
            Assert.Null(picture.Texture);
            Assert.True(spinner.Shown);
            pictures.Deliver("second");
            // A width of 2 identifies the second picture, as the others are one pixel wide.
            Assert.Equal(2, picture.Texture?.Width);
            Assert.False(spinner.Shown);

            icon.Shown = false;
            widget.GameApp = first;
            Assert.Null(picture.Texture);
            // Zero for both means that each load was matched by one unload, and that assigning an
            // app while hidden took no new hold.
            Assert.Equal((0, 0), (pictures.Held("first"), pictures.Held("second")));
        }
        finally
        {
            ILayerPictures.Find = ILayerPictures.FindDownloads;
        }
    }

    /// <summary>
    /// Negative seconds give an app that is already released; a null bundle leaves the Android
    /// identifier unset.
    /// </summary>
    private static GameApp NewApp(string id, string? bundle, double secondsToRelease)
    {
        var created = new GameApp { Id = id, ReleaseDate = Now.AddSeconds(secondsToRelease) };
        if (bundle is not null)
        {
            created.SetBundleId(Platform.Android, bundle);
        }

        return created;
    }

    /// <summary>
    /// Returns the label keys, not translated text, in the order of the search. Nodes marked as
    /// doomed can still be found in the tree, so they are left out.
    /// </summary>
    private static string[] Names(SceneObject kind) =>
        [.. kind.FindAllBelow<UILabelGameAppName>().Where(name => !name.Node.IsDoomed).Select(name => name.Node.Require<UILabelExtended>().key)];

    private static SceneObject Centred(LobbyScreen lobby) =>
        lobby.Main.Find("GameApp").FindBelow<Tovek.Engine.Layout.CenterSnap>()!.Current!;

    /// <summary>
    /// The apps button is two pages along the carousel. Settling must come before the click, which
    /// looks inside the current page.
    /// </summary>
    private static void OpenList(LobbyScreen lobby)
    {
        lobby.Click("Next", lobby.Carousel);
        lobby.Click("Next", lobby.Carousel);
        lobby.Settle();
        lobby.Click("Apps", lobby.Snap.Current);
        lobby.Stage.Frames(2);
    }

    private LobbyScreen Open()
    {
        var lobby = new LobbyScreen(app);
        OpenList(lobby);
        return lobby;
    }

    /// <summary>Pictures that come only when the test hands them over; the "second" one is two pixels wide.</summary>
    private sealed class HeldPictures : ILayerPictures
    {
        /// <summary>
        /// Loads minus unloads for each address; a value above 1 would show a picture held twice.
        /// </summary>
        private readonly Dictionary<string, int> holds = [];
        private readonly Dictionary<string, List<Action<Texture>>> waiting = [];

        public int Held(string url) => holds.GetValueOrDefault(url);

        public void LoadTexture(WebFile file, Action<Texture> loaded)
        {
            holds[file.Url] = Held(file.Url) + 1;
            waiting.TryAdd(file.Url, []);
            waiting[file.Url].Add(loaded);
        }

        /// <summary>
        /// Only the count drops. The waiting callback stays, which lets a test deliver a picture
        /// that is no longer wanted.
        /// </summary>
        public void UnloadTexture(WebFile file) => holds[file.Url] = Held(file.Url) - 1;

        public void Deliver(string url)
        {
            var size = url == "second" ? 2 : 1;
            var texture = Texture.FromPixels(size, size, [.. Enumerable.Repeat(Color.White, size * size)]);
            // Taken out before the callbacks run, so each is called once; an address nobody waits
            // for does nothing.
            waiting.Remove(url, out var due);
            due?.ForEach(loaded => loaded(texture));
        }
    }
}
