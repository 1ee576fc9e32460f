namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>The panels of the pre-game room.</summary>
public enum PreGameSection
{
    Main,
    Edit,
    Customize,
}
