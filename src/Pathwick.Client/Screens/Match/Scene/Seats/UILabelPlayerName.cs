/*
 * Puts the nickname from the user's profile into the label this node must have, and again whenever
 * it changes; a null nickname becomes empty text, and without a profile the label stays untouched.
 */
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.Profiles;

namespace Pathwick.Client.Screens.Match.Scene.Seats;

/// <summary>Writes the nickname of its seat's user.</summary>
public sealed class UILabelPlayerName : UIPlayer
{
    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        var label = Node.Require<Label>();
        if (player.User.Get<UserProfile>() is { } profile)
        {
            subscriptions.Follow(h => profile.onSetNickname += h, h => profile.onSetNickname -= h, () => label.Text = profile.Nickname ?? "");
        }
    }
}
