/*
 * Writes the number of received friendship requests into the label on its node, recounting the
 * whole record at each change instead of keeping a running count.
 */
using System.Globalization;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Friendships;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>Counts the friendship requests that await the own user's answer.</summary>
public sealed class UILabelReceivedRequests : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var friendships = App.RequiredUser.Get<UserFriendships>()!;
        void Update() => Node.Require<Label>().Text =
            friendships.Friendships.Count(entry => entry.Value == FriendshipState.RequestReceived).ToString(CultureInfo.CurrentCulture);
        // A set event can lower the count too: when one of two waiting entries changes from
        // RequestReceived to Accepted, the label goes from 2 to 1.
        subscriptions.Listen<IUser, FriendshipState>(h => friendships.onSetFriendship += h, h => friendships.onSetFriendship -= h, (_, _) => Update());
        subscriptions.Listen<IUser>(h => friendships.onRemoveFriendship += h, h => friendships.onRemoveFriendship -= h, _ => Update());
        // The events report only later changes, so the first count is written here.
        Update();
    }
}
