namespace Pathwick.Client.Screens.Match.State;

/// <summary>The side panels of the board screen.</summary>
public enum InGameSection
{
    Players,
    Chat,
    Settings,
    Rules,
}
