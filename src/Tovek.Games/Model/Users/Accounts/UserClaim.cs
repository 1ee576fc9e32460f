using System.Runtime.CompilerServices;

namespace Tovek.Games.Data.Users;

/// <summary>A statement that the server holds about an account.</summary>
public sealed class UserClaim
{
    public string? Type { get; set; }

    public string? Value { get; set; }

    public override bool Equals(object? obj) => obj is UserClaim other && Type == other.Type && Value == other.Value;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
