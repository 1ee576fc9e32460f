using System;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users;
using SearchRecord = Tovek.Games.Data.Users.UserSearch.UserSearch;

namespace Pathwick.Client.Screens.Social.Friends.Search;

/// <summary>Lists the users that the last search found, in the server's order.</summary>
/// <param name="userTemplate">Builds the row of one user.</param>
public sealed class UIParentSearchedUsers(Func<SceneObject> userTemplate) : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var search = App.RequiredUser.Get<SearchRecord>()!;
        var rows = subscriptions.Own(UserRows.Create(Node, userTemplate));
        subscriptions.Listen<IUser>(h => search.onAddUser += h, h => search.onAddUser -= h, rows.Add);
        subscriptions.Listen<IUser>(h => search.onRemoveUser += h, h => search.onRemoveUser -= h, rows.Remove);
        rows.AddRange(search.Users);
    }
}
