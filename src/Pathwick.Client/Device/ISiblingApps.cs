namespace Pathwick.Client.Device;

/// <summary>The maker's other apps on this device, by their bundle identifiers.</summary>
public interface ISiblingApps
{
    bool IsInstalled(string bundleId);

    bool TryLaunch(string bundleId);
}
