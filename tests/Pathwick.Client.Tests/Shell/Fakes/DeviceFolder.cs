using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Storage;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Shell.Fakes;

/// <summary>Runs the app on a fake device that keeps its files in a folder, under keys of the lengths that the ciphers need.</summary>
internal static class DeviceFolder
{
    public static FakeDevice Use(string folder)
    {
        App.Settings = TestSettings.In(folder);
        var device = new FakeDevice();
        App.Device = device.Services(new DiskFiles(folder));
        return device;
    }
}
