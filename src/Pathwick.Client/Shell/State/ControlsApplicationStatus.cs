using System;

namespace Pathwick.Client.Shell.State;

/// <summary>Whether the app is paused and whether the user has asked to leave it. Only changes are announced.</summary>
public sealed class ControlsApplicationStatus
{
    public event Action? onExitRequested;
    public event Action? onExitCancel;
    public event Action? onApplicationPaused;
    public event Action? onApplicationResume;

    public bool ExitRequested { get; set => Switch(ref field, value, onExitRequested, onExitCancel); }

    public bool ApplicationPaused { get; set => Switch(ref field, value, onApplicationPaused, onApplicationResume); }

    private static void Switch(ref bool flag, bool value, Action? switchedOn, Action? switchedOff)
    {
        if (flag != value)
        {
            flag = value;
            (value ? switchedOn : switchedOff)?.Invoke();
        }
    }
}
