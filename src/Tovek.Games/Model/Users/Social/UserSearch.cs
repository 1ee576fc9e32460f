/*
 * Holds search results in a ReferenceList, which keeps user objects and their ids in step. The ids
 * arrive first; until GetModelReferences looks them up, a deserialized record has no Users and a
 * UserCount of 0.
 */
using System;
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users.UserSearch;

/// <summary>The users that a user's last search found.</summary>
public sealed class UserSearch : UserPrivateRecord<UserSearch>
{
    private readonly ReferenceList<IUser> users = new();

    public event Action<IUser>? onAddUser;
    public event Action<IUser>? onRemoveUser;

    public List<IUser> Users => users.ToList();

    public int UserCount => users.Count;

    [JsonProperty("userIds")]
    private List<int> UserIds { get => users.Ids; set => users.Ids = value; }

    public bool AddUser(IUser user) => users.Add(user, onAddUser);

    public bool RemoveUser(IUser user) => users.Remove(user, onRemoveUser);

    public bool HasUser(IUser user) => users.Contains(user);

    /// <summary>
    /// Found users pass through AddUser, so onAddUser fires for those added and a repeated user is
    /// listed once.
    /// </summary>
    public override void GetModelReferences(ModelManager modelManager) =>
        users.Rebuild(modelManager.Get<UserModel>(), user => AddUser(user));

    protected override void Merge(UserSearch received)
    {
        // Clearing first lets the new results keep their received order.
        Users.ForEach(user => RemoveUser(user));
        received.Users.ForEach(user => AddUser(user));
    }
}
