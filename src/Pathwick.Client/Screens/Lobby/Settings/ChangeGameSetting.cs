namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>The base of the buttons that step one setting around its ring, with an Any entry if asked.</summary>
public abstract class ChangeGameSetting(ChangeGameSetting.Direction direction, bool anyOption) : UIGameSettings
{
    public readonly Direction direction = direction;

    /// <summary>The ring holds Any between its last value and its first; valid only where a filter list is bound.</summary>
    public readonly bool anyOption = anyOption;

    public enum Direction
    {
        Previous,
        Next,
    }
}
