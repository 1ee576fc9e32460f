/*
 * Asks the acting user's blockades to drop the other user; a false answer, for someone who is not
 * blocked, fails the action instead of passing as done.
 */
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;

namespace Tovek.Games.Actions.GlobalActions.BlockadeActions;

/// <summary>Unblocks a user.</summary>
public sealed class RemoveBlockadeAction(int clientId, int otherId) : BlockadeAction(clientId, otherId)
{
    private RemoveBlockadeAction()
        : this(0, 0)
    {
    }

    public override void Execute(IUser user, IUser other)
    {
        var blockades = user.Require<UserBlockades>("blocakde");
        Ensure.Expected(blockades.RemoveBlockade(other), $"User {OtherId} is not locked by user {ClientId}");
    }
}
