using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Screens.Match.Tokens;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using static Pathwick.Client.Screens.Match.Scene.Pieces;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>Says that the match starts, and how it ended once the last token has arrived, and leads on.</summary>
internal static class EndBanner
{
    public static SceneObject Build(MatchArt art) => Card("Banner", Palette.Panel,
        Around(0.5f, 0.5f, 24, 0, 520, 220),
        new SetSelfUIGameTeam(SetSelfUIGameTeam.Target.ThisAndDescendants),
        new TouchArea(),
        new Widget(),
        Words("Won", "Pathwick_Game_Won", Typography.Display, Palette.Amber, Around(0.5f, 1, 0, -60, 480, 60), bold: true, TextAlignment.Center)
            .ShownWhen(new EvaluateGameState(GameState.Finished), new EvaluateTeamPosition(0)),
        Words("Lost", "Pathwick_Game_Lost", Typography.Display, Palette.Text, Around(0.5f, 1, 0, -60, 480, 60), bold: true, TextAlignment.Center)
            .ShownWhen(new EvaluateGameState(GameState.Finished), Not(new EvaluateTeamPosition(0))),
        Words("Cancelled", "Pathwick_Game_Cancelled", Typography.Display, Palette.Text, Around(0.5f, 1, 0, -60, 480, 60), bold: true, TextAlignment.Center)
            .ShownWhen(new EvaluateGameState(GameState.Cancelled)),
        Button("Leave", "Pathwick_Game_Leave", Palette.Amber, Around(0.5f, 0, 0, 60, 240, Spacing.ButtonHeight), new LeaveButton()))
        .ShownWhen(AnyOf(new EvaluateGameState(GameState.Finished), new EvaluateGameState(GameState.Cancelled)), Not(new EvaluateAnyMovingToken()));

    /// <summary>Holds the players' attention while the match starts, before the first turn.</summary>
    public static SceneObject Starting() => Card(
        "Starting",
        Palette.Panel,
        Around(0.5f, 0.5f, 24, 0, 520, 120),
        Words("Caption", "Pathwick_Game_Starting", Typography.Heading, Palette.Amber, AnchorSet.FillParent(Spacing.Gap), bold: true, TextAlignment.Center))
        .ShownWhen(new EvaluateGameState(GameState.Starting));

    private sealed class LeaveButton : SceneBehaviour, IClickListener
    {
        public void OnClicked() => ControlsPostGame.LeavePostGame();
    }
}
