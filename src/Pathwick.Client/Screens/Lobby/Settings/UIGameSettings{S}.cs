using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>A settings widget that reads the settings as the game's own settings class.</summary>
public abstract class UIGameSettings<S> : UIGameSettings
    where S : GameSettings
{
    /// <summary>The bound settings, or null when there are none or they belong to another game.</summary>
    public S? CastedSettings => Settings as S;
}
