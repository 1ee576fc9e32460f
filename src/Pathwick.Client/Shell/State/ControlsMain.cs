using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.UI.Skins;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Shell.State;

/// <summary>The state of the main screen, which starts afresh whenever the app returns to the load scene.</summary>
public sealed class ControlsMain(ISharedSettingsStore sharedSettings)
{
    private readonly List<Message> messages = [];

    public event Action<Message>? onAddMessage;
    public event Action<Message>? onRemoveMessage;
    public event Action? onSetFocusedSection;
    public event Action? onSetMenuVisible;

    /// <summary>The game side, with the match and post-game screens.</summary>
    public ControlsGame Game { get; } = new(Stage.Current.Preferences);

    /// <summary>The shop and its try-on; a button skin tried on shows on every screen at once.</summary>
    public ControlsShop Shop { get; } = new(buttons => ManagerSelectedButtons.Instance?.SelectedButtons = buttons);

    /// <summary>The user side, with the language and sound settings.</summary>
    public ControlsUser User { get; } = new(sharedSettings, Stage.Current.Sounds, Stage.Current.Locale.Language);

    public MainSection FocusedSection
    {
        get;
        set
        {
            field = value;
            onSetFocusedSection?.Invoke();
        }
    }

    public bool MenuVisible
    {
        get;
        set
        {
            field = value;
            onSetMenuVisible?.Invoke();
        }
    }

    /// <summary>A copy of the queued messages, oldest first.</summary>
    public List<Message> Messages => [.. messages];

    public int MessageCount => messages.Count;

    public Message? GetFirstMessage() => messages.FirstOrDefault();

    public void AddMessage(Message message)
    {
        messages.Add(message);
        onAddMessage?.Invoke(message);
    }

    /// <summary>Announces the removal even of a message that was not queued.</summary>
    public void RemoveMessage(Message message)
    {
        messages.Remove(message);
        onRemoveMessage?.Invoke(message);
    }
}
