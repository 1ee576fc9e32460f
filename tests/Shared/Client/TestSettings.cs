using Pathwick.Client.Shell;

namespace Tovek.Testing;

/// <summary>The settings of an app under test: its own data folder, and cipher values of the lengths that the ciphers need.</summary>
internal static class TestSettings
{
    public static AppSettings In(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        SettingsPassword = "settings-password-of-32-letters!",
        SettingsIV = "settings-iv-16ch",
        CredentialsPassword = "credentials-password-32-letters!",
        CredentialsIV = "credential-iv-16",
        FilesPassword = "files-password-of-thirty-two-ch!",
    };
}
