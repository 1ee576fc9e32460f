/*
 * Keeps the linked providers in a private list that changes through the add and remove methods,
 * which pass on the event handlers; Merge replaces the content by way of those same methods.
 */
using System;
using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Users;

/// <summary>The sign-in providers that a user's account is linked to.</summary>
public sealed class UserExternalLogins : UserPrivateRecord<UserExternalLogins>
{
    [JsonProperty] private List<ExternalLoginProvider> externalLogins = [];

    public event Action<ExternalLoginProvider>? onAdd;
    public event Action<ExternalLoginProvider>? onRemove;

    public List<ExternalLoginProvider> ExternalLogins => [.. externalLogins];

    public void AddExternalLogin(ExternalLoginProvider provider) => externalLogins.AddOnce(provider, onAdd);

    public void RemoveExternalLogin(ExternalLoginProvider provider) => externalLogins.Remove(provider, onRemove);

    protected override void Merge(UserExternalLogins received)
    {
        // The property returns a copy; looping over the field itself would throw once
        // RemoveExternalLogin changed it.
        ExternalLogins.ForEach(RemoveExternalLogin);
        received.ExternalLogins.ForEach(AddExternalLogin);
    }
}
