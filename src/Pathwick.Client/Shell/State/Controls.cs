namespace Pathwick.Client.Shell.State;

/// <summary>The root of the state that the screens show and change.</summary>
public sealed class Controls
{
    public ControlsApplicationStatus ApplicationStatus { get; } = new();

    public ControlsMain Main { get; private set; } = new();

    public ControlsLoad Load { get; } = new();

    public void ResetMainControls() => Main = new ControlsMain();
}
