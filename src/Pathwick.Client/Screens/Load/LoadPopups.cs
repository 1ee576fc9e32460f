using Pathwick.Client.Shell.Connection;
using Pathwick.Client.Shell.Login;
using Pathwick.Client.Shell.Scenes;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Inputs;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Load;

/// <summary>The pop-ups of the start-up, and the notices and failure pop-ups that every scene shows.</summary>
public static class LoadPopups
{
    private static readonly int Width = Spacing.Steps(150);
    private static readonly int TextWidth = Width - (2 * Spacing.Inset);

    /// <summary>What the connection can go through in any scene: the two failures with their retry, lag and no network.</summary>
    public static SceneObject[] Connection() =>
    [
        Notice("Lag", "Base_Info_Lag", 0).ShownWhen(new EvaluateLag()),
        Notice("NoNetwork", "Base_Info_NoNetwork", 1).ShownWhen(Not(new EvaluateInternetConnection())),
        Failure("Disconnection", LoadState.Disconnected, "Base_Popup_Disconnection"),
        Failure("ServerMaintenance", LoadState.Maintenance, "Base_Popup_ServerMaintenance"),
    ];

    public static SceneObject Nickname()
    {
        var error = Themed.Word("", Typography.Regular, Typography.Body, Palette.Red, TextWidth, Typography.Body * 3 / 2);
        var hint = Themed.Word("Base_Popup_Username_Input", Typography.Regular, Typography.Title, Palette.QuietText,
            Spacing.Steps(100), Spacing.ButtonHeight);
        hint.MaxLines = 1;
        hint.ReadsTags = false;
        var field = new UIInputExtended { label = hint, characterLimit = SetUsername.NicknameLimit, activeTextColor = Palette.Text };
        var input = Themed.Well("Input", Spacing.Steps(110), Spacing.ButtonHeight, new TouchArea(), field, new SceneObject("Text", hint));
        return Themed.Popup(
            "Username",
            new EvaluateLoadState(LoadState.Identified),
            Width,
            Spacing.Steps(85),
            Themed.Heading("Base_Popup_Username", TextWidth),
            input,
            new SceneObject("Error", error),
            Named("Accept", Themed.Button("Base_Popup_Username_Accept", ButtonKind.Primary,
                new SetUsername(() => field.value.Trim(), key => error.Localize(key)))));
    }

    public static SceneObject Update() => Themed.Popup(
        "Update",
        new EvaluateLoadState(LoadState.LowVersion),
        Width,
        Spacing.Steps(60),
        Message("Base_Popup_Update"),
        Named("Accept", Themed.Button("Base_Popup_Update_Accept", ButtonKind.Primary, new UpdateApp())));

    /// <summary>Gives a themed piece the name by which the scene and its tests know it.</summary>
    public static SceneObject Named(string name, SceneObject node)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Puts an object at a point of its parent, in units from the parent's middle.</summary>
    public static SceneObject Placed(this SceneObject node, float x, float y)
    {
        node.Position = new System.Numerics.Vector2(x, y);
        return node;
    }

    private static SceneObject Message(string key)
    {
        var text = Themed.Text(key, TextWidth, size: Typography.Title);
        text.Require<UI.Labels.UILabelExtended>().Alignment = TextAlignment.Center;
        return text;
    }

    // The first line of a failure's word is its title, and the lines after it say what to do.
    private static SceneObject Failure(string name, LoadState state, string key) => Themed.Popup(
        name,
        new EvaluateLoadState(state),
        Width,
        Spacing.Steps(70),
        Themed.Heading(key, TextWidth).With(new UILabelWordLines(firstLine: true)),
        Message(key).With(new UILabelWordLines(firstLine: false)),
        Named("Retry", Themed.Button(key + "_Retry", ButtonKind.Primary, new SetLoadState(LoadState.Initial))));

    private static SceneObject Notice(string name, string key, int row) =>
        Themed.Card(name, Spacing.Steps(105), Spacing.Steps(11), new SceneObject("Text", Themed.Word(
            key, Typography.Regular, Typography.Body, Palette.QuietText, Spacing.Steps(100), Spacing.Steps(11))))
        .Placed(0, (Spacing.ScreenHeight / 2) - Spacing.Steps(10) - (row * Spacing.Steps(13)));
}
