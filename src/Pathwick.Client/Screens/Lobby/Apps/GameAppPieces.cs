using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>What the game-app list and pop-up are made of: an app's icon, its name, its countdown and its marks.</summary>
public static class GameAppPieces
{
    /// <summary>The app's icon, with a spinner while it loads.</summary>
    public static SceneObject Icon(int size) => new(
        "Icon",
        new Picture { Width = size, Height = size },
        new UITextureGameApp(() => Themed.Spinner(size / 2)));

    // Each word stands in a holder of its own, which keeps its place while a button's look presses the word down and up.
    public static SceneObject Name(int width, int size) =>
        new("Name", new Widget(), Themed.Heading("", width, size).With(new UILabelGameAppName()));

    /// <summary>How long until the app comes out; nothing once it is out.</summary>
    public static SceneObject Countdown(int width)
    {
        var label = Themed.Word("", Typography.Regular, Typography.Caption, Palette.QuietText, width, Typography.Caption * 3 / 2);
        label.Alignment = TextAlignment.Center;
        return new SceneObject("Countdown", new Widget(), new SceneObject("Label", label, new UILabelGameAppStateExpiration()));
    }

    /// <summary>The marks of an app that is new to the user, and of this very app.</summary>
    public static SceneObject Marks() => Themed.Row(
        "Marks",
        Spacing.Tight,
        Named("New", Themed.Badge("Lobby_App_New", Palette.Violet)).ShownWhen(new EvaluateIsNewGameApp()),
        Named("Self", Themed.Badge("Lobby_App_Self", Palette.Blue)).ShownWhen(new EvaluateIsSelfGameApp()));

}
