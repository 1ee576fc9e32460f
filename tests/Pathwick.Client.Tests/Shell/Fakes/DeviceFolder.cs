using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Storage;

namespace Pathwick.Client.Tests.Shell.Fakes;

/// <summary>Runs the app on a fake device that keeps its files in a folder, under keys of the lengths that the ciphers need.</summary>
internal static class DeviceFolder
{
    public static FakeDevice Use(string folder)
    {
        App.Settings = new AppSettings
        {
            DataFolder = folder,
            SettingsPassword = "settings-password-of-32-letters!",
            SettingsIV = "settings-iv-16ch",
            CredentialsPassword = "credentials-password-32-letters!",
            CredentialsIV = "credential-iv-16",
            FilesPassword = "files-password-of-thirty-two-ch!",
        };
        var device = new FakeDevice();
        App.Device = device.Services(new DiskFiles(folder));
        return device;
    }
}
