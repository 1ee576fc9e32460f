namespace Pathwick.Client.Screens.Social.State;

/// <summary>The sections of the user side of the main screen.</summary>
public enum UserSection
{
    Achievements,
    Social,
    Settings,
    Account,
}
