namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>Which catalogue apps a count of new apps takes in: all, the released ones, or those still to come.</summary>
public enum GameAppStates
{
    All,
    Released,
    Incoming,
}
