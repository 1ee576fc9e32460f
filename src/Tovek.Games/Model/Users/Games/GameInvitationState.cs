namespace Tovek.Games.Data.Users.GameInvitations;

/// <summary>Whether an invitation to a match is pending.</summary>
public enum GameInvitationState
{
    NoInvited,
    Invited,
}
