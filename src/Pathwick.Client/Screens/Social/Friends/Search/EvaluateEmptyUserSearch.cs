using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;
using SearchRecord = Tovek.Games.Data.Users.UserSearch.UserSearch;

namespace Pathwick.Client.Screens.Social.Friends.Search;

/// <summary>True while the search record holds nobody.</summary>
public sealed class EvaluateEmptyUserSearch : Condition
{
    // The own record at first use; it stays this condition's for its life.
    private SearchRecord? clientSearch;

    protected override void Bind(Subscriptions subscriptions)
    {
        var search = clientSearch ??= App.RequiredUser.Get<SearchRecord>()!;
        subscriptions.Follow<IUser>(h => search.onAddUser += h, h => search.onAddUser -= h, () => Evaluation.Set(search.UserCount == 0));
        subscriptions.Listen<IUser>(h => search.onRemoveUser += h, h => search.onRemoveUser -= h, _ => Evaluation.Set(search.UserCount == 0));
    }
}
