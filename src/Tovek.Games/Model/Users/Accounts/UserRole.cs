namespace Tovek.Games.Data.Users;

/// <summary>The special roles of users.</summary>
public enum UserRole
{
    Tester,
}
