/*
 * Takes the locks in its constructor and releases them in Dispose, so it belongs in a using
 * declaration.
 */
using System.Threading;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Locks what an action touches, in the order that rules out deadlock: users by id, then the match.</summary>
internal readonly ref struct ModelLocks
{
    private readonly IUser first;
    private readonly IUser second;
    private readonly Game? game;

    public ModelLocks(IUser user, Game? game)
        : this(user, user, game)
    {
    }

    /// <summary>
    /// Users 7 and 3 are locked as 3, then 7, whichever is passed first.
    /// </summary>
    public ModelLocks(IUser user, IUser other, Game? game = null)
    {
        (first, second) = user.CompareTo(other) <= 0 ? (user, other) : (other, user);
        this.game = game;
        Monitor.Enter(first);
        // With a single user this enters the same lock twice, which is why Dispose exits twice
        // without a check.
        Monitor.Enter(second);
        if (game is not null)
        {
            Monitor.Enter(game);
        }
    }

    public void Dispose()
    {
        if (game is not null)
        {
            Monitor.Exit(game);
        }

        Monitor.Exit(second);
        Monitor.Exit(first);
    }
}
