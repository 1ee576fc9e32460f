/*
 * The rating's value event leads to a lookup of its category in the given map, and the result
 * names the picture of the sprite on the same node.
 */
using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>Shows the picture of its user's rating category.</summary>
public sealed class UISpriteUserElo(IReadOnlyDictionary<EloCategory, string> sprites) : UIUser, IEnumSprite<EloCategory>
{
    /// <summary>
    /// Hands out the very map used for the lookup, not a copy.
    /// </summary>
    public IReadOnlyDictionary<EloCategory, string> Sprites => sprites;

    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        if (user.Get<UserElo>() is { } elo)
        {
            // The map needs an entry for each category a user can reach, as a dictionary throws on
            // a missing key.
            subscriptions.Follow(
                h => elo.onSetValue += h,
                h => elo.onSetValue -= h,
                () => Node.Require<Sprite>().SpriteName = sprites[elo.EloCategory]);
        }
    }
}
