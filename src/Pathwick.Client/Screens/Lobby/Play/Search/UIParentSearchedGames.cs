using System;
using System.Linq;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.GameSearch;

namespace Pathwick.Client.Screens.Lobby.Play.Search;

/// <summary>Keeps a row for each game of the user's last search, in the order found; a table on its object lays them out.</summary>
/// <remarks>
/// It follows the search from its start until it is destroyed, also while hidden. A game that ends or empties leaves the game store
/// before the search is told, and its row goes with it, so that no row opens a game that is gone.
/// </remarks>
public sealed class UIParentSearchedGames(Func<SceneObject> gameTemplate) : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        if (App.User?.Get<UserGameSearch>() is not { } search || App.GameModel is not { } store)
        {
            return;
        }

        var games = subscriptions.Own(new RowList<Game>(Node, gameTemplate, (row, game) => row.Hand<UIGame>(widget => widget.Game = game)));
        subscriptions.Listen<Game>(h => search.onAddGame += h, h => search.onAddGame -= h, game =>
        {
            if (store.Contains(game.Id))
            {
                games.Add(game);
            }
        });
        subscriptions.Listen<Game>(h => search.onRemoveGame += h, h => search.onRemoveGame -= h, games.Remove);
        subscriptions.Listen<Game>(h => store.onRemoveElement += h, h => store.onRemoveElement -= h, games.Remove);
        games.AddRange(search.Games.Where(game => store.Contains(game.Id)));
    }
}
