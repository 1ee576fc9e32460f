namespace Pathwick.Client.Shell.State;

/// <summary>The three sides of the main screen.</summary>
public enum MainSection
{
    Game,
    Shop,
    User,
}
