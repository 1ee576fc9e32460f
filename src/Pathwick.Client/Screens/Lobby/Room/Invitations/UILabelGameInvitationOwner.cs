using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.Profiles;

namespace Pathwick.Client.Screens.Lobby.Room.Invitations;

/// <summary>Says who invites the user: the owner of its game.</summary>
/// <remarks>A game without players has no owner, as while a merge seats its players again; its owner is then nameless.</remarks>
public sealed class UILabelGameInvitationOwner : UIGame
{
    public const string Key = "Base_Popup_GameInvitation";

    public override Game? Game
    {
        get => base.Game;
        set
        {
            base.Game = value;
            if (value is not null)
            {
                var owner = value.Owner?.Get<UserProfile>()?.Nickname ?? string.Empty;
                Node.Require<UILabelExtended>().Localize(Key, owner);
            }
        }
    }
}
