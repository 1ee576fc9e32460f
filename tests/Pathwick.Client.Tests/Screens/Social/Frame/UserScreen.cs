using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Social;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Tests.Shell.Fakes;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Feats;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Social.Frame;

/// <summary>The main screen with the user side open, for user 1 with its own records, and what the user sees of it.</summary>
internal sealed class UserScreen
{
    public UserScreen(TestClient app, params Feat[] feats)
        : this(app, System.IO.Directory.CreateTempSubdirectory("pathwick-").FullName, feats)
    {
    }

    /// <param name="folder">Where the local files go, such as those of an earlier run.</param>
    public UserScreen(TestClient app, string folder, params Feat[] feats)
    {
        Folder = folder;
        App = app;
        Pathwick.Client.Shell.App.Settings = TestSettings.In(Folder);
        Pathwick.Client.Shell.App.Device = Device.Services(new Pathwick.Client.Shell.Storage.DiskFiles(Folder));
        var me = app.User(1);
        me.AddData(new UserProfile { Nickname = "Ann" });
        me.AddData(new UserExternalLogins());
        me.AddData(new UserRoles());
        me.AddData(new Tovek.Games.Data.Users.Friendships.UserFriendships());
        me.AddData(new Tovek.Games.Data.Users.Blockades.UserBlockades());
        me.AddData(new Tovek.Games.Data.Users.UserSearch.UserSearch());
        var record = new UserFeats();
        feats.ToList().ForEach(feat => record.AddFeat(feat));
        me.AddData(record);
        app.WithEveryOwnRecord();
        app.Stage.Stage.Attach(new SceneObject(
            "Managers",
            new Pathwick.Client.Shell.StartUp.ManagerWords(),
            new Pathwick.Client.Shell.Storage.ManagerPersistentData(),
            new Pathwick.Client.Shell.Login.ManagerExternalLoginProvider()));
        Pathwick.Client.Shell.Storage.ManagerPersistentData.Required.Initialize();
        Root = app.Stage.Stage.Attach(new SceneObject("Main").With(
            [.. MainScene.Build(new Dictionary<MainSection, MainArea> { [MainSection.User] = UserArea.Build(app.Stage.Stage.Assets) })]));
        Pathwick.Client.Shell.App.Controls.Main.FocusedSection = MainSection.User;

        // The pop-ups that start hidden ease out first; the avatars' pictures never download here, so the
        // message that says they are on their way is put away.
        app.Stage.Run(1);
        while (Pathwick.Client.Shell.App.Controls.Main.GetFirstMessage() is { } message)
        {
            Pathwick.Client.Shell.App.Controls.Main.RemoveMessage(message);
        }

        app.Stage.Run(1);
    }

    public TestClient App { get; }

    public FakeDevice Device { get; } = new();

    /// <summary>Where the local files go.</summary>
    public string Folder { get; }

    public SceneObject Root { get; }

    public UserFeats Feats => App.User(1).Require<UserFeats>();

    public static Feat Feat(int id, FeatType type, int value, int level = 0, params (int Target, Currency Reward)[] targets) => new()
    {
        Id = id,
        Type = type,
        Description = "Target value {0}",
        Targets = (targets.Length == 0 ? [(3, Gold(100))] : targets)
            .Select(target => new Tovek.Collections.Tuple<int, Currency> { Item1 = target.Target, Item2 = target.Reward }),
        Value = value,
        Level = level,
    };

    public static Currency Gold(long amount) => Currency.Create(CurrencyType.Gold, amount);

    /// <summary>The first object at the end of the path, shown or not.</summary>
    public SceneObject Find(string path) =>
        Root.FindAllBelow<SceneBehaviour>().Select(part => part.Node).Distinct()
            .First(node => node.Path.EndsWith(path, System.StringComparison.Ordinal) && !node.IsDoomed);

    public List<SceneObject> FindAll(string name) =>
        [.. Root.FindAllBelow<SceneBehaviour>().Select(part => part.Node).Distinct().Where(node => node.Name == name && !node.IsDoomed)];

    public bool IsShown(string path) => Find(path).IsActive;

    public string Text(string path) => TextOf(Find(path));

    public static string TextOf(SceneObject node) => node.FindBelow<UILabelExtended>()!.Text;

    /// <summary>The word that a label shows and its parameters, as "key: first, second".</summary>
    public string Word(string path) => Find(path).FindBelow<UILabelExtended>() is { } label
        ? label.parameters.Length == 0 ? label.key : $"{label.key}: {string.Join(", ", label.parameters)}"
        : "";

    public void Click(string path)
    {
        App.Stage.Click(Find(path));
        App.Stage.Frame();
    }
}
