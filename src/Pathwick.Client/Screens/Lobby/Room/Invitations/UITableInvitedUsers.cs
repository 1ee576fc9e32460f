/*
 * Sorts the rows of the invitation list by installing Compare as the order of the Table on the
 * same node. Compare finds the user of each row and asks a chain of yes-or-no questions, where the
 * first that tells the two users apart decides. Nicknames settle what is left.
 */
using System.Globalization;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Social.Users;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.GameInvitations;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Data.Users.Profiles;

namespace Pathwick.Client.Screens.Lobby.Room.Invitations;

/// <summary>Orders the users that the client can invite to its game: the connected first, then those already in the game
/// or invited to it, then those busy in another game, the free before the invited elsewhere, and at last by nickname.</summary>
public sealed class UITableInvitedUsers : UIGame
{
    protected override void OnCreated()
    {
        // Require takes the Table from this node, so the two parts must be put on the same one.
        Node.Require<Table>().Order = Compare;
        base.OnCreated();
    }

    private int Compare(SceneObject first, SceneObject second)
    {
        // Rows without a user cannot be ranked and count as equal.
        if (first.FindBelow<UIUser>()?.User is not { } one || second.FindBelow<UIUser>()?.User is not { } other)
        {
            return 0;
        }

        var game = Game;
        // False sorts before true, so the operands are swapped to put the user with the property
        // first: if only one has it, false.CompareTo(true) is negative and one leads.
        int Before(System.Func<IUser, bool> property) => property(other).CompareTo(property(one));
        var byRule = Before(IsConnected);
        byRule = byRule != 0 ? byRule : Before(user => IsIn(user, game));
        byRule = byRule != 0 ? byRule : Before(user => IsInvitedTo(user, game));
        // Users in this game were told apart above, so this lifts those busy elsewhere over the
        // free. A connected friend in another game thus precedes a connected friend in none.
        byRule = byRule != 0 ? byRule : Before(IsInAGame);
        byRule = byRule != 0 ? byRule : Before(user => !IsInvited(user));
        return byRule != 0
            ? byRule
            : CultureInfo.CurrentCulture.CompareInfo.Compare(Nickname(one), Nickname(other), CompareOptions.None);
    }

    private static bool IsConnected(IUser user) => user.Get<UserConnection>()?.State == UserConnectionState.Connected;

    private static bool IsInAGame(IUser user) => user.Get<UserGame>() is { Situation: not UserGameSituation.OutGame };

    /// <summary>
    /// IsInAGame has already proved that UserGame exists, which is what allows the null-forgiving
    /// operator; keep it first.
    /// </summary>
    private static bool IsIn(IUser user, Game? game) => IsInAGame(user) && ReferenceEquals(user.Get<UserGame>()!.Game, game);

    private static bool IsInvited(IUser user) => user.Get<UserGameInvitation>()?.State == GameInvitationState.Invited;

    private static bool IsInvitedTo(IUser user, Game? game) =>
        IsInvited(user) && ReferenceEquals(user.Get<UserGameInvitation>()!.Game, game);

    /// <summary>
    /// A user without a profile gives null, which CompareInfo sorts before any string.
    /// </summary>
    private static string? Nickname(IUser user) => user.Get<UserProfile>()?.Nickname;
}
