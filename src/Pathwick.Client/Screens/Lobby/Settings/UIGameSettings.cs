using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Binding;
using Tovek.Collections;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>The base of the widgets bound to a match's settings and, on the search screen, to the search's filter list.</summary>
/// <remarks>A setting whose name is absent from the filter list is Any for the search; without a list every setting shows its
/// value.</remarks>
public abstract class UIGameSettings : UIGame
{
    private GameSettings? settings;
    private ObservableList<string>? propertyNames;

    /// <summary>Binds the game's settings, or none without a game.</summary>
    public override Game? Game
    {
        get => base.Game;
        set
        {
            StoreGame(value);
            Settings = value?.Settings;
        }
    }

    public virtual GameSettings? Settings
    {
        get => settings;
        set => Rebind(ref settings, value);
    }

    /// <summary>The names of the settings that a search must match; only the search screen binds one.</summary>
    public virtual ObservableList<string>? PropertyNames
    {
        get => propertyNames;
        set => Rebind(ref propertyNames, value);
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        if (settings is not null)
        {
            Bind(settings, propertyNames, subscriptions);
        }
    }

    /// <summary>Takes hold of what the widget follows of the settings and of the filter list, and shows it.</summary>
    protected virtual void Bind(GameSettings settings, ObservableList<string>? propertyNames, Subscriptions subscriptions)
    {
    }
}
