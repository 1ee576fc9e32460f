using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell.Scenes;
using Pathwick.Client.Tests.Screens.Lobby.Room;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Lobby.Play;

/// <summary>The game side of the real main scene, with what a user sees of its sections and does to them.</summary>
internal sealed class LobbyScreen
{
    public LobbyScreen(TestClient app)
    {
        App = app;
        Main = new RoomScreen(app);
        app.Stage.Stage.Attach(new SceneObject(nameof(ManagerApplicationEvents), new ManagerApplicationEvents()));
    }

    public RoomScreen Main { get; }

    public TestClient App { get; }

    public TestStage Stage => App.Stage;

    public static ControlsGame State => Client.Shell.App.Controls.Main.Game;

    public SceneObject Carousel => Main.Find("Modes");

    public CenterSnap Snap => Carousel.FindBelow<CenterSnap>()!;

    /// <summary>The mode of the page in the middle of the carousel; none for the custom game's page.</summary>
    public GameMode? CentredMode => Snap.Current?.FindBelow<UIGameMode>()?.Mode;

    /// <summary>Opens a section by its tab along the bottom.</summary>
    public void Open(GameSection section)
    {
        Main.Click(Main.Find(section.ToString(), Main.Find("BottomBar", Main.Find("Lobby"))));
        Stage.Frames(2);
    }

    /// <summary>The shown object of that name in an open section, such as a row's button.</summary>
    public SceneObject Shown(string name, SceneObject? below = null) =>
        RoomScreen.Shown(below ?? Main.Find("Lobby"), name).First();

    public void Click(string name, SceneObject? below = null) => Main.Click(Shown(name, below));

    /// <summary>Clicks the previous or next arrow of a setting's selector row.</summary>
    public void Step(string setting, string arrow = "Next") => Click(arrow, Shown(setting));

    public void DragCarousel(float distance)
    {
        var middle = Carousel.Middle();
        Stage.Drag(middle, middle + new Vector2(distance, 0));
        Settle();
    }

    public void Settle() => Stage.Run(1);
}
