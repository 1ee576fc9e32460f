using System.Numerics;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Screens.Match.Tokens;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.Games;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>Says how the match ended once the last token has arrived, and leads on to the results, the only way on.</summary>
/// <remarks>
/// It follows the match's state, not the finished test of the match data: a click before the server has finished the match would
/// show the results of a match that is not over, and forfeit the chest.
/// </remarks>
internal static class PostGameBanner
{
    private const int Width = 520;
    private const int Height = 340;

    public static SceneObject Build(Atlas art)
    {
        var heading = new Vector2(0, 40);
        var content = new SceneObject(
            "Content",
            new Widget { Width = Width - 2 * Spacing.Inset, Height = Height - 2 * Spacing.Inset },
            new SetSelfUIGameTeam(SetSelfUIGameTeam.Target.ThisAndDescendants),
            new SoundOn { sound = "EndGame" }.When(new EvaluatePostGameSection(PostGameSection.None)),
            // A spectator has no team, so its place never gets a value: the seat's own outcome sits under a parent of its own.
            new SceneObject(
                "Seated",
                new SceneObject("Trophy", new Sprite { Atlas = art, SpriteName = ResultsArt.Trophy, Color = Palette.Amber, Width = 64, Height = 64 }) { Position = new Vector2(0, 116) }
                    .ShownWhen(new EvaluateGameState(GameState.Finished), new EvaluateTeamPosition(1)),
                Outcome("Pathwick_Game_Won", Palette.Amber, heading).ShownWhen(new EvaluateGameState(GameState.Finished), new EvaluateTeamPosition(1)),
                Outcome("Pathwick_Game_Lost", Palette.Text, heading).ShownWhen(new EvaluateGameState(GameState.Finished), Not(new EvaluateTeamPosition(1))))
                .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.Playing)),
            Outcome("Pathwick_Game_Over", Palette.Text, heading)
                .ShownWhen(new EvaluateGameState(GameState.Finished), Not(new EvaluateClientGameSituation(UserGameSituation.Playing))),
            Outcome("Pathwick_Game_Cancelled", Palette.Text, heading).ShownWhen(new EvaluateGameState(GameState.Cancelled)),
            Text("Pathwick_PostGame_Hint", Width - 2 * Spacing.Inset, quiet: true).Placed(0, -16),
            Button("Pathwick_PostGame_Results", ButtonKind.Primary, new SetPostGameSection(PostGameSection.Results)).Placed(0, -104));
        return Popup(
            "EndBanner",
            AllOf(
                new EvaluatePostGameSection(PostGameSection.None),
                MatchState.Over(),
                Not(new EvaluateAnyMovingToken())),
            Width,
            Height,
            content);
    }

    private static SceneObject Outcome(string key, Color color, Vector2 at)
    {
        var heading = Heading(key, Width - 2 * Spacing.Inset, Typography.Display);
        heading.Find<UI.Labels.UILabelExtended>()!.Color = color;
        heading.Position = at;
        return heading;
    }
}
