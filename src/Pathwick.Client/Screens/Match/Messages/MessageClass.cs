namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>Whether a quick message is one of every game's or one of the game's own.</summary>
public enum MessageClass
{
    Main,
    Game,
}
