using System;
using System.Collections.Generic;
using Tovek.Games.Data.Users;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Games;

/// <summary>Turns the received ids of a match's or a team's members into users.</summary>
internal static class MemberLists
{
    /// <exception cref="KeyNotFoundException">An id names no stored user; the server sends users before matches.</exception>
    public static void Resolve(this ReferenceList<IUser> members, ModelManager modelManager, Action<IUser> added)
    {
        var (users, userIds) = (modelManager.Get<UserModel>(), members.Ids);
        members.Ids = [];
        foreach (var userId in userIds)
        {
            members.Append(users.Get(userId) ?? throw new KeyNotFoundException($"User {userId} is not known"), added);
        }
    }
}
