using System;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.ServerActions;
using Tovek.Games.Actions.ServerActions.GameActions;

namespace Pathwick.Client.Screens.Lobby.Play.Search;

/// <summary>Searches for open games with the chosen settings and shows them; leaving the list in any way ends the search on the server.</summary>
public sealed class SearchGames : SceneBehaviour, IClickListener
{
    private Action? disarm;

    public void OnClicked()
    {
        var search = App.Controls.Main.Game.Search;
        App.RequiredClient.RequestAction(new SearchGamesAction(SearchFilter.Playable, search.Settings, search.PropertyNames.Elements), OnFound);
    }

    protected override void OnDestroyed() => Disarm();

    private void OnFound()
    {
        // A second answer, as after a double click, must not take the switch to the list for the user leaving it.
        Disarm();
        var main = App.Controls.Main;
        var (game, search) = (main.Game, main.Game.Search);
        search.FocusedSection = SearchSection.Games;
        main.onSetFocusedSection += Stop;
        game.onSetFocusedSection += Stop;
        search.onSetFocusedSection += Stop;
        disarm = () =>
        {
            main.onSetFocusedSection -= Stop;
            game.onSetFocusedSection -= Stop;
            search.onSetFocusedSection -= Stop;
        };
    }

    private void Stop()
    {
        Disarm();
        App.Client?.RequestAction(new SearchGamesAction(SearchFilter.None, null, []));
    }

    private void Disarm()
    {
        disarm?.Invoke();
        disarm = null;
    }
}
