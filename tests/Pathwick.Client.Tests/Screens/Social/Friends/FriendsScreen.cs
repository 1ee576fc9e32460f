using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Social.Screens;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Tests.Shell.Fakes;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Pathwick.Client.Shell.StartUp;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Testing;
using SearchRecord = Tovek.Games.Data.Users.UserSearch.UserSearch;
using ShellApp = Pathwick.Client.Shell.App;

namespace Pathwick.Client.Tests.Screens.Social.Friends;

/// <summary>
/// The social tab of the user section and what stays over every section, for user 1 ("Me") with Ann (2) and Bob (3), opened on
/// the friends view; the friendships and blockades that the arrangement gives are there before the screen opens.
/// </summary>
internal sealed class FriendsScreen : IDisposable
{
    public FriendsScreen(Action<FriendsScreen>? arrange = null, string launchAddress = "")
    {
        ShellApp.Settings = ShellApp.Settings with { LaunchAddress = launchAddress };
        ShellApp.Device = Device.Services(new Client.Shell.Storage.DiskFiles(System.IO.Path.GetTempPath()));
        Stage.Attach(new ManagerWords());
        foreach (var (id, nickname) in new[] { (1, "Me"), (2, "Ann"), (3, "Bob") })
        {
            Model(id).AddData(new UserProfile { Nickname = nickname });
        }

        Model(1).AddData(new UserFriendships());
        Model(1).AddData(new UserBlockades());
        Model(1).AddData(new SearchRecord());
        arrange?.Invoke(this);
        ShellApp.Controls.Main.FocusedSection = MainSection.User;
        UserSide.FocusedSection = UserSection.Social;
        var assets = Stage.Stage.Assets;
        Root = Stage.Stage.Attach(Themed.Screen("Main", [FriendScreens.Build(assets), .. FriendScreens.Always(assets)]));
        Stage.Frame();
    }

    public TestClient App { get; } = new();

    public FakeDevice Device { get; } = new();

    public SceneObject Root { get; }

    public TestStage Stage => App.Stage;

    public static ControlsUser UserSide => ShellApp.Controls.Main.User;

    public UserFriendships Friendships => Model(1).Require<UserFriendships>();

    public UserBlockades Blockades => Model(1).Require<UserBlockades>();

    public SearchRecord Search => Model(1).Require<SearchRecord>();

    public User Model(int id) => Assert.IsType<User>(App.User(id));

    /// <summary>The one live object of that name.</summary>
    public SceneObject Find(string name) => Root.Subtree().Single(node => node.Name == name && !node.IsDoomed);

    /// <summary>The nicknames of a list's rows, as they stand on screen.</summary>
    public List<string> Rows(string list) =>
        [.. RowObjects(list).Select(row => row.FindAllBelow<UILabelExtended>().First(label => label.Node.Name == "Name").Text.Trim())];

    public SceneObject Row(string list, string nickname) =>
        RowObjects(list).Single(row => row.FindAllBelow<UILabelExtended>().Any(label => label.Node.Name == "Name" && label.Text.Trim() == nickname));

    /// <summary>The names of the buttons that the row shows.</summary>
    public static List<string> Buttons(SceneObject row) =>
        [.. row.Subtree().Single(node => node.Name == "Buttons").Children.Where(button => button.IsActive).Select(button => button.Name)];

    /// <summary>Clicks a button of the row of a user in a list.</summary>
    public void Press(string list, string nickname, string button)
    {
        Stage.Click(Row(list, nickname).Subtree().Single(node => node.Name == button));
        Stage.Frame();
    }

    public void Open(SocialSection section)
    {
        Stage.Click(Find("SocialTabs").Subtree().Where(node => node.Name == "Tab").ElementAt((int)section));
        Stage.Frame();
    }

    public bool Shown(string name) => Find(name).IsActive;

    /// <summary>The text of the toast, and whether it can be seen.</summary>
    public (string Text, bool Visible) Toast
    {
        get
        {
            var toast = Find("Notification");
            return (toast.FindAllBelow<UILabelExtended>().Single().Text, Box.Of(toast)!.DrawnAlpha > 0);
        }
    }

    public void Dispose() => App.Dispose();

    private IEnumerable<SceneObject> RowObjects(string list) =>
        Find(list).Subtree().Single(node => node.Name == "Rows").Children.Where(row => !row.IsDoomed);
}
