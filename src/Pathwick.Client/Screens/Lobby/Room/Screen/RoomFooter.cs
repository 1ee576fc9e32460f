using Pathwick.Client.Screens.Lobby.Room.Actions;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.Games;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Lobby.Room.Screen;

/// <summary>What the user does in the room: leave it, watch a game that they are not in, the big ready button, and the
/// wait of quick play while seats are free.</summary>
/// <remarks>The buttons stand in a row that closes up around those that are hidden.</remarks>
internal static class RoomFooter
{
    public static SceneObject Build(int y) => new(
        "Footer",
        new SetPregameUIGame(SetPregameUIGame.Target.SelfAndDescendants),
        Themed.Row(
            "Buttons",
            Spacing.Gap,
            Named("Leave", Themed.Button("Base_Room_Leave", ButtonKind.Cancel, new LeavePreGame())),
            Named("Spectate", Themed.Button("Base_Room_Spectate", ButtonKind.Quiet, new JoinGameAsSpectator()))
                .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.OutGame)),
            Named("ReadyButton", Themed.Button("Base_Room_SetReady", ButtonKind.Primary, new SetReady()))
                .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.Playing), Not(new EvaluateClientIsReady())),
            Named("NotReadyButton", Themed.Button("Base_Room_SetNotReady", ButtonKind.Quiet, new SetReady()))
                .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.Playing), new EvaluateClientIsReady()))
            .Placed(0, y),
        Themed.Row(
            "FindingPlayers",
            Spacing.Tight,
            Themed.Spinner(Spacing.Steps(7)),
            RoomPieces.LeftText("Base_Room_FindingPlayers", Spacing.Steps(50)))
            .ShownWhen(new EvaluateGameType(GameType.MatchMaking), new EvaluateGameState(GameState.NeedsPlayers))
            .Placed(0, y + Spacing.ButtonHeight + Spacing.Tight));
}
