/*
 * Counts a found game only while the game model still contains its id, so a record that lists
 * nothing but departed games is as empty as one without games.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.GameSearch;

namespace Pathwick.Client.Screens.Lobby.Play.Search;

/// <summary>True while the user's last search holds no game, or only games that have ended or emptied since.</summary>
public sealed class EvaluateEmptyGameSearch : Condition
{
    private UserGameSearch? record;

    protected override void Bind(Subscriptions subscriptions)
    {
        // Without a user record or a game model nothing is subscribed or evaluated.
        if ((record ??= App.User?.Get<UserGameSearch>()) is not { } found || App.GameModel is not { } store)
        {
            return;
        }

        // With games 4 and 7 found and only 7 in the model this gives false; when 7 leaves, true.
        void Refresh() => Evaluation.Set(!found.Games.Exists(game => store.Contains(game.Id)));
        subscriptions.Listen<Game>(h => found.onAddGame += h, h => found.onAddGame -= h, _ => Refresh());
        subscriptions.Listen<Game>(h => store.onRemoveElement += h, h => store.onRemoveElement -= h, _ => Refresh());
        subscriptions.Follow<Game>(h => found.onRemoveGame += h, h => found.onRemoveGame -= h, Refresh);
    }
}
