/*
 * Carries one address or number with its flags; UserAccount files it under Value, so changing
 * Value afterwards leaves the contact under its old key.
 */
using System.Runtime.CompilerServices;

namespace Tovek.Games.Data.Users;

/// <summary>An e-mail address or phone number of an account.</summary>
public sealed class Contact
{
    public string Value { get; set; } = "";

    public bool Confirmed { get; set; }

    public bool Main { get; set; }

    public override bool Equals(object? obj) => obj is Contact other && Confirmed == other.Confirmed && Value == other.Value;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
