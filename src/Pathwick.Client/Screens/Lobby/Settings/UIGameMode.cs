using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>The base of the widgets that show or choose one game mode of quick play.</summary>
public abstract class UIGameMode(GameMode mode = GameMode.Mode1) : SceneBehaviour
{
    private GameMode mode = mode;

    public virtual GameMode Mode
    {
        get => mode;
        set => mode = value;
    }
}
