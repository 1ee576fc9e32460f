/*
 * Keeps a user's roles in a private list and passes the event handlers along with each change;
 * Merge swaps the old roles for the received ones through AddRole and RemoveRole.
 */
using System;
using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Users;

/// <summary>The special roles that a user has been given.</summary>
public sealed class UserRoles : UserPrivateRecord<UserRoles>
{
    [JsonProperty] private List<UserRole> roles = [];

    public event Action<UserRole>? onAddRole;
    public event Action<UserRole>? onRemoveRole;

    public List<UserRole> Roles => [.. roles];

    public bool HasRole(UserRole role) => roles.Contains(role);

    public bool AddRole(UserRole role) => roles.AddOnce(role, onAddRole);

    public bool RemoveRole(UserRole role) => roles.Remove(role, onRemoveRole);

    protected override void Merge(UserRoles received)
    {
        // Roles is a copy, so RemoveRole can shrink the held list during the loop.
        Roles.ForEach(role => RemoveRole(role));
        received.Roles.ForEach(role => AddRole(role));
    }
}
