/*
 * Brings records to one user: Execute takes them in list order, linking each to the shared models
 * before handing it to the user.
 */
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Data.Users;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ClientActions.UserActions;

/// <summary>Adds records to a user or merges them in.</summary>
public sealed class SetUserObjectsAction(int userId, params IEnumerable<IUserObject> objs) : ClientUserAction(userId)
{
    [JsonProperty] private readonly List<IUserObject> objs = [.. objs];

    private SetUserObjectsAction()
        : this(0, [])
    {
    }

    public IReadOnlyList<IUserObject> Objs => objs;

    public override void Execute(IUser user, ModelManager models)
    {
        foreach (var obj in objs)
        {
            // References come first, so that the record is already linked when SetToUser adds or
            // merges it.
            obj.GetModelReferences(models);
            obj.SetToUser(user);
        }
    }
}
