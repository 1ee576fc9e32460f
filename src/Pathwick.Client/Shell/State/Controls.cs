using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.UI.Localization;

namespace Pathwick.Client.Shell.State;

/// <summary>The root of the state that the screens show and change.</summary>
public sealed class Controls
{
    public ControlsApplicationStatus ApplicationStatus { get; } = new();

    /// <summary>The settings shared by the maker's apps, for as long as the process runs.</summary>
    public SharedSettingsStore SharedSettings { get; } = new();

    public ControlsMain Main { get; private set; }

    public ControlsLoad Load { get; } = new();

    public Controls()
    {
        Main = new ControlsMain(SharedSettings);
        SelectedLanguage.Use(() => Main.User.Settings);
    }

    public void ResetMainControls() => Main = new ControlsMain(SharedSettings);
}
