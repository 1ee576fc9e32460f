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

/// <summary>What the user does in the room: leave it, watch the game, and the big ready button; and the wait of quick play.</summary>
internal static class RoomFooter
{
    public static SceneObject Build(int y)
    {
        var step = Spacing.ButtonWidth + Spacing.Gap;
        return new SceneObject(
            "Footer",
            new SetPregameUIGame(SetPregameUIGame.Target.SelfAndDescendants),
            Named("Leave", Themed.Button("Base_Room_Leave", ButtonKind.Cancel, new LeavePreGame())).At(-step, y),
            Named("Spectate", Themed.Button("Base_Room_Spectate", ButtonKind.Quiet, new JoinGameAsSpectator()))
                .ShownWhen(Not(new EvaluateClientGameSituation(UserGameSituation.Spectating)))
                .At(0, y),
            Named("ReadyButton", Themed.Button("Base_Room_SetReady", ButtonKind.Primary, new SetReady()))
                .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.Playing), Not(new EvaluateClientIsReady()))
                .At(step, y),
            Named("NotReadyButton", Themed.Button("Base_Room_SetNotReady", ButtonKind.Quiet, new SetReady()))
                .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.Playing), new EvaluateClientIsReady())
                .At(step, y),
            Themed.Row("FindingPlayers", Spacing.Tight, Themed.Spinner(Spacing.Steps(7)), RoomPieces.LeftText("Base_Room_FindingPlayers", Spacing.Steps(60)))
                .ShownWhen(new EvaluateGameType(GameType.MatchMaking))
                .At(0, y + Spacing.ButtonHeight + Spacing.Tight));
    }
}
