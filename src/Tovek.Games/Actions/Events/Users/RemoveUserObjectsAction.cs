/*
 * Takes records away from one user: the base class holds the user's id, and Execute lets each
 * record remove itself from the IUser it is given, in list order.
 */
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Data.Users;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ClientActions.UserActions;

/// <summary>Removes records from a user.</summary>
public sealed class RemoveUserObjectsAction(int userId, params IEnumerable<IUserObject> objs) : ClientUserAction(userId)
{
    [JsonProperty] private readonly List<IUserObject> objs = [.. objs];

    private RemoveUserObjectsAction()
        : this(0, [])
    {
    }

    public IReadOnlyList<IUserObject> Objs => objs;

    /// <summary>
    /// The models argument goes unused because removal resolves no references.
    /// </summary>
    public override void Execute(IUser user, ModelManager models) => objs.ForEach(obj => obj.RemoveFromUser(user));
}
