/*
 * Asks the acting user's blockades to add the other user, and treats a false answer as an
 * unexpected action, since the other user is then already blocked.
 */
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;

namespace Tovek.Games.Actions.GlobalActions.BlockadeActions;

/// <summary>Blocks a user.</summary>
public sealed class AddBlockadeAction(int clientId, int otherId) : BlockadeAction(clientId, otherId)
{
    private AddBlockadeAction()
        : this(0, 0)
    {
    }

    public override void Execute(IUser user, IUser other)
    {
        var blockades = user.Require<UserBlockades>("blockade");
        Ensure.Expected(blockades.AddBlockade(other), $"User {OtherId} is already locked by user {ClientId}");
    }
}
