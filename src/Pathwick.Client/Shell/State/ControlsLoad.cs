using System;

namespace Pathwick.Client.Shell.State;

/// <summary>The load state and the progress of the start-up.</summary>
public sealed class ControlsLoad
{
    // The last step runs behind the main screen, so the bar is full one state earlier.
    private const int Steps = (int)LoadState.SecondaryFilesLoaded - 1;

    public event Action? onSetLoadProgress;

    /// <summary>Raised at every set of <see cref="State"/>, also to the value that it has.</summary>
    public event Action? onSetState;

    public LoadState State
    {
        get;
        set
        {
            field = value;
            StateProgress = 0;
            onSetState?.Invoke();
        }
    }

    /// <summary>The progress within the current step, from 0 to 1.</summary>
    public float StateProgress
    {
        set
        {
            LoadProgress = State < LoadState.Initial ? 0 : Math.Min(1, ((int)State + value) / Steps);
            onSetLoadProgress?.Invoke();
        }
    }

    /// <summary>The progress of the whole start-up, from 0 to 1.</summary>
    public float LoadProgress { get; private set; }
}
