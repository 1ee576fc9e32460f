namespace Tovek.Games.Data.Users.Profiles;

/// <summary>Why the server refuses a change of profile.</summary>
public enum UserProfileError
{
    Nickname_Incorrect,
    Nickname_Short,
    Nickname_Long,
    Nickname_InvalidCharacters,
    Nickname_Exists,
}
