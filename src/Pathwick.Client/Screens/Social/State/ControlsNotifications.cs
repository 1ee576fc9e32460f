using System;
using System.Collections.Generic;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>Passes a notification on to whoever shows it; one that nobody listens to is lost.</summary>
public sealed class ControlsNotifications
{
    /// <summary>The word key of the text, and its parameters.</summary>
    public event Action<string, List<string>>? onSetNotification;

    public void SetNotification(string key, List<string>? parameters) => onSetNotification?.Invoke(key, parameters ?? []);
}
