/*
 * A click writes the widget's tile to MatchState.InGame; with no tile bound it writes null, which
 * clears the selection.
 */
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Scene;
using Tovek.Engine.Input;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Hand;

/// <summary>Makes its tile the selection.</summary>
public sealed class SelectTile : UIGameComponentBehaviour<PathwickTile>, IClickListener
{
    public void OnClicked() => MatchState.InGame.SelectedTile = Component;
}
