using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Hand;

/// <summary>Plays the selected tile as it is turned. It checks no turn: the screen shows it only in the client's own turns.</summary>
public sealed class PlaceSelectedTile : SceneBehaviour, IClickListener
{
    public void OnClicked()
    {
        if (App.Player is { } player)
        {
            MatchState.InGame.PlaceTileAction(player, MatchState.InGame.SelectedTile);
        }
    }
}
