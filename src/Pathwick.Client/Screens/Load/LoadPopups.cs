using System.Numerics;
using Pathwick.Client.Shell.Connection;
using Pathwick.Client.Shell.Login;
using Pathwick.Client.Shell.Scenes;
using Pathwick.Client.Shell.State;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using static Pathwick.Client.Screens.Load.ShellLook;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Load;

/// <summary>The pop-ups of the start-up, and the notices and failure pop-ups that every scene shows.</summary>
public static class LoadPopups
{
    /// <summary>What the connection can go through in any scene: the two failures with their retry, lag and no network.</summary>
    public static SceneObject[] Connection() =>
    [
        Failure("Disconnection", LoadState.Disconnected, "Base_Popup_Disconnection"),
        Failure("ServerMaintenance", LoadState.Maintenance, "Base_Popup_ServerMaintenance"),
        Notice("Lag", "Base_Info_Lag", 0).ShownWhen(new EvaluateLag()),
        Notice("NoNetwork", "Base_Info_NoNetwork", 1).ShownWhen(Not(new EvaluateInternetConnection())),
    ];

    public static SceneObject Nickname()
    {
        var field = new NicknameField();
        var error = Words("", 18, Red, 460);
        var input = new SceneObject("Input", Shape("shapes/round-16", Night, 440, 56), new TouchArea(), field)
        {
            Position = new Vector2(0, -20),
        }.With(new SceneObject("Text", Words("Base_Popup_Username_Input", 22, Text, 400)));
        return Popup(
            "Username",
            300,
            Heading("Base_Popup_Username"),
            input,
            new SceneObject("Error", error) { Position = new Vector2(0, -70) },
            Button("Accept", "Base_Popup_Username_Accept", Amber, new Vector2(0, -115),
                new SetUsername(() => field.Value.Trim(), key => error.Localize(key)))).ShownWhen(new EvaluateLoadState(LoadState.Identified));
    }

    public static SceneObject Update() => Popup(
        "Update",
        240,
        Heading("Base_Popup_Update"),
        Button("Accept", "Base_Popup_Update_Accept", Amber, new Vector2(0, -60), new UpdateApp()))
        .ShownWhen(new EvaluateLoadState(LoadState.LowVersion));

    private static SceneObject Failure(string name, LoadState state, string key) => Popup(
        name,
        280,
        Heading(key),
        Button("Retry", key + "_Retry", Amber, new Vector2(0, -80), new SetLoadState(LoadState.Initial)))
        .ShownWhen(new EvaluateLoadState(state));

    private static SceneObject Notice(string name, string key, int row) =>
        new SceneObject(name, Shape("shapes/round-12", PanelColor, 420, 44))
        {
            Position = new Vector2(0, 330 - (row * 52)),
        }.With(new SceneObject("Text", Words(key, 18, QuietText, 400)));
}
