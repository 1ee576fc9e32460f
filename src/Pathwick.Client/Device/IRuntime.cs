namespace Pathwick.Client.Device;

/// <summary>How the system treats the running app.</summary>
public interface IRuntime
{
    /// <summary>Whether the app goes on running while another has the foreground.</summary>
    bool RunInBackground { set; }

    /// <summary>Whether the screen stays on while the app is shown.</summary>
    bool KeepScreenAwake { set; }
}
