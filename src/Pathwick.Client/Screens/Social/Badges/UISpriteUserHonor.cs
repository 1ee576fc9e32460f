/*
 * The honour's value event leads to a lookup of its category in the given map, which names the
 * picture of the sprite on the same node.
 */
using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Honor;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>Shows the picture of its user's honour category.</summary>
public sealed class UISpriteUserHonor(IReadOnlyDictionary<HonorCategory, string> sprites) : UIUser, IEnumSprite<HonorCategory>
{
    public IReadOnlyDictionary<HonorCategory, string> Sprites => sprites;

    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        // A user without an honour record leaves the sprite as it was built.
        if (user.Get<UserHonor>() is { } honor)
        {
            // The category is read anew on each update; one that is absent from the map makes a
            // dictionary throw.
            subscriptions.Follow(
                h => honor.onSetValue += h,
                h => honor.onSetValue -= h,
                () => Node.Require<Sprite>().SpriteName = sprites[honor.HonorCategory]);
        }
    }
}
