namespace Tovek.Games.Data.Users.Profiles;

/// <summary>The gender that a profile states.</summary>
public enum Gender
{
    Unknown,
    Male,
    Female,
}
