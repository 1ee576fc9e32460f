/*
 * Keeps the rows under its node in step with the own user's blockades: it starts from those
 * already in the record and then follows the add and remove events.
 */
using System;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Tables;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>Lists the users that the own user blocks.</summary>
/// <param name="userTemplate">Builds the row of one user.</param>
public sealed class UIParentLockedUsers(Func<SceneObject> userTemplate) : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var blockades = App.RequiredUser.Get<UserBlockades>()!;
        // Owned by the subscriptions, so the rows belong to this binding and a later bind creates
        // its own list.
        var rows = subscriptions.Own(UserRows.Create(Node, userTemplate));
        subscriptions.Listen<IUser>(h => blockades.onAddBlockade += h, h => blockades.onAddBlockade -= h, rows.Add);
        subscriptions.Listen<IUser>(h => blockades.onRemoveBlockade += h, h => blockades.onRemoveBlockade -= h, rows.Remove);
        rows.AddRange(blockades.Blockades);
        // The table is optional: without one on the node, the rows are added and this step is
        // skipped.
        Node.Find<UITableExtended>()?.Reposition();
    }
}
