using System;

namespace Tovek.Games.Data.Users;

/// <summary>Access to the records that a user is bound to have.</summary>
public static class UserExtensions
{
    /// <summary>The record of that class, whose absence means that the server broke the order of its messages.</summary>
    public static T Require<T>(this IUser user)
        where T : class, IUserData =>
        user.Get<T>() ?? throw new InvalidOperationException($"User {user.Id} has no {typeof(T).Name}");
}
