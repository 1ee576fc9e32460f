namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>The sections of the game side of the main screen.</summary>
public enum GameSection
{
    Play,
    New,
    Games,
    Tournaments,
}
