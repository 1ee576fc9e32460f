namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>The panels of the search screen: the filters, and the games found.</summary>
public enum SearchSection
{
    Filters,
    Games,
}
