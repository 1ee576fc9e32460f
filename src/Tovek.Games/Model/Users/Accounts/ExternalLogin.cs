/*
 * Ties an account id to a provider and the key held there; equality compares all three, which is
 * how UserAccount finds the login to remove.
 */
using System.Runtime.CompilerServices;

namespace Tovek.Games.Data.Users;

/// <summary>The link between an account and its key at a sign-in provider.</summary>
public sealed class ExternalLogin
{
    public ExternalLogin()
    {
    }

    /// <summary>
    /// Leaves AccountId at 0 until the caller sets it, and equality counts that id.
    /// </summary>
    public ExternalLogin(ExternalLoginProvider provider, string providerKey)
    {
        Provider = provider;
        ProviderKey = providerKey;
    }

    public int AccountId { get; set; }

    public ExternalLoginProvider Provider { get; set; }

    public string? ProviderKey { get; set; }

    public override bool Equals(object? obj) =>
        obj is ExternalLogin other && (AccountId, Provider, ProviderKey) == (other.AccountId, other.Provider, other.ProviderKey);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
