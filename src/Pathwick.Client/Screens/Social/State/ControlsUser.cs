using System;
using Tovek.Engine.Audio;
using Tovek.Engine.Platform;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>The state of the user side of the main screen: its sections, the notifications and the user whose details are open.</summary>
public sealed class ControlsUser
{
    /// <param name="store">The shared settings, which must exist before the local files are read.</param>
    /// <param name="sounds">The player that the sound settings govern.</param>
    /// <param name="systemLanguage">The language that the device is set to.</param>
    public ControlsUser(ISharedSettingsStore store, SoundPlayer sounds, SpokenLanguage systemLanguage)
    {
        Settings = new ControlsSettings(store, sounds, systemLanguage);
        Social = new ControlsSocial();
        Achievements = new ControlsAchievements();
        Notifications = new ControlsNotifications();
        Account = new ControlsAccount();
    }

    public event Action? onSetFocusedSection;
    public event Action? onSetFocusedUser;

    public ControlsSettings Settings { get; }

    public ControlsSocial Social { get; }

    public ControlsAchievements Achievements { get; }

    public ControlsNotifications Notifications { get; }

    public ControlsAccount Account { get; }

    /// <summary>Announced at every set, also of the section that is shown.</summary>
    public UserSection FocusedSection
    {
        get;
        set
        {
            field = value;
            onSetFocusedSection?.Invoke();
        }
    }

    /// <summary>The user whose details a panel shows; kept when the panel closes.</summary>
    public IUser? FocusedUser
    {
        get;
        set
        {
            field = value;
            onSetFocusedUser?.Invoke();
        }
    }
}
