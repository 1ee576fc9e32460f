using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>Where the board screen finds the state of its match, which is replaced whenever a match screen opens.</summary>
public static class MatchState
{
    public static ControlsInGame InGame => App.Controls.Main.Game.InGame;

    /// <summary>True once the match has been played out or called off; a fresh condition for every use.</summary>
    public static IConditionEvaluator Over() =>
        Logic.AnyOf(new EvaluateGameState(GameState.Finished), new EvaluateGameState(GameState.Cancelled));
}
