using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Screens.Match.Tokens;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using static Pathwick.Client.Screens.Match.Scene.Pieces;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>Says how the match ended once the last token has arrived, and leads on.</summary>
internal static class EndBanner
{
    public static SceneObject Build(MatchArt art) => Card(
        "Banner",
        art,
        MatchLook.Panel,
        Around(0.5f, 0.5f, 24, 0, 520, 220),
        new SetSelfUIGameTeam(SetSelfUIGameTeam.Target.ThisAndDescendants),
        new TouchArea(),
        new Widget(),
        Words("Won", "Pathwick_Game_Won", 44, MatchLook.Highlight, Around(0.5f, 1, 0, -60, 480, 60), bold: true, TextAlignment.Center)
            .ShownWhen(new EvaluateGameState(GameState.Finished), new EvaluateTeamPosition(0)),
        Words("Lost", "Pathwick_Game_Lost", 44, MatchLook.Text, Around(0.5f, 1, 0, -60, 480, 60), bold: true, TextAlignment.Center)
            .ShownWhen(new EvaluateGameState(GameState.Finished), Not(new EvaluateTeamPosition(0))),
        Words("Cancelled", "Pathwick_Game_Cancelled", 44, MatchLook.Text, Around(0.5f, 1, 0, -60, 480, 60), bold: true, TextAlignment.Center)
            .ShownWhen(new EvaluateGameState(GameState.Cancelled)),
        Button("Leave", art, "Pathwick_Game_Leave", MatchLook.Highlight, Around(0.5f, 0, 0, 60, 240, MatchLook.ButtonHeight), new LeaveButton()))
        .ShownWhen(AnyOf(new EvaluateGameState(GameState.Finished), new EvaluateGameState(GameState.Cancelled)), Not(new EvaluateAnyMovingToken()));

    private sealed class LeaveButton : SceneBehaviour, IClickListener
    {
        public void OnClicked() => ControlsPostGame.LeavePostGame();
    }
}
