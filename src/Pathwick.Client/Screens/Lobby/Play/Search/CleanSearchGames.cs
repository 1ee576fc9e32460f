using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.ServerActions;
using Tovek.Games.Actions.ServerActions.GameActions;

namespace Pathwick.Client.Screens.Lobby.Play.Search;

/// <summary>Ends the search and, once the server agrees, goes back to the filters.</summary>
public sealed class CleanSearchGames : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.RequiredClient.RequestAction(
        new SearchGamesAction(SearchFilter.None, null, []),
        () => App.Controls.Main.Game.Search.FocusedSection = SearchSection.Filters);
}
