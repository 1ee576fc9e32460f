using System;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>The account screen's news: another account that owns the login the user tried to link, and the last refused nickname.</summary>
public sealed class ControlsAccount
{
    public event Action? onSetOtherLinkedAccount;
    public event Action? onSetError;

    /// <summary>The id of the other account; 0 for none.</summary>
    public int OtherLinkedAccount
    {
        get;
        set
        {
            field = value;
            onSetOtherLinkedAccount?.Invoke();
        }
    }

    /// <summary>The code of the last refused nickname change; none when there is none.</summary>
    public string? Error
    {
        get;
        set
        {
            field = value;
            onSetError?.Invoke();
        }
    }
}
