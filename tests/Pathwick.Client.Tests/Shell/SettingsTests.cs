/*
 * Checks how SettingsReader.Read combines the settings file of a folder, the environment variables
 * that begin with PATHWICK_ and the command-line arguments. Read returns a pair: the tests expect
 * a null fault with usable settings, and null settings with a one-line fault for a refused value.
 * xUnit makes a new instance for each test, so each has a temporary folder of its own and must put
 * a settings file there before it reads.
 */
using System;
using System.IO;
using Pathwick.Desktop;

namespace Pathwick.Client.Tests.Shell;

public sealed class SettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pathwick-settings-").FullName;

    public void Dispose()
    {
        // The variable belongs to the whole process, so a value left behind would override the
        // file in later reads by other tests.
        Environment.SetEnvironmentVariable("PATHWICK_ClientVersion", null);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_shipped_file_is_usable_and_the_environment_overrides_it_and_the_command_line_overrides_both()
    {
        File.Copy(Path.Combine(AppContext.BaseDirectory, SettingsReader.File), Path.Combine(folder, SettingsReader.File));
        Environment.SetEnvironmentVariable("PATHWICK_ClientVersion", "7");

        // With no arguments, 7 from the environment must beat the copied file; the second read
        // adds 9 on the command line, which must beat the 7.
        var (fromFiles, _) = SettingsReader.Read(folder, []);
        var (fromAll, fault) = SettingsReader.Read(folder, ["--ClientVersion=9", "--DataFolder=/tmp/elsewhere"]);

        Assert.Null(fault);
        Assert.Equal(7, fromFiles!.ClientVersion);
        Assert.Equal("wss://localhost:8443/", fromFiles.GameServer.AbsoluteUri);
        Assert.Equal(9, fromAll!.ClientVersion);
        Assert.Equal("/tmp/elsewhere", fromAll.DataFolder);
    }

    public static TheoryData<string, string> BadSettings() => new()
    {
        { "--LagSeconds=soon", "The setting LagSeconds must be a number." },
        { "--ClientVersion=1.5", "The setting ClientVersion must be a whole number." },
        { "--GameServerAddress=https://game.example", "The setting GameServerAddress must be an address that begins with ws:// or wss://." },
        { "--SettingsIV=too-short", "The setting SettingsIV must be 16 printable ASCII characters." },
        { "--FilesPassword=short-secret", "The setting FilesPassword must be 32 printable ASCII characters." },
        { "--AppIdentifier=../other", "The setting AppIdentifier must be dot-separated letters, digits and underscores." },
    };

    [Theory]
    [MemberData(nameof(BadSettings))]
    public void A_bad_setting_is_one_line_that_names_it_and_never_shows_its_value(string argument, string expected)
    {
        File.Copy(Path.Combine(AppContext.BaseDirectory, SettingsReader.File), Path.Combine(folder, SettingsReader.File));
        var (settings, fault) = SettingsReader.Read(folder, [argument]);

        Assert.Null(settings);
        Assert.Equal(expected, fault);
        // The part after the equals sign is what was typed, such as soon in --LagSeconds=soon. A
        // new bad value must therefore be text that its expected message does not happen to
        // contain.
        Assert.DoesNotContain(argument.Split('=')[1], fault, StringComparison.Ordinal);
    }

    [Fact]
    public void A_settings_file_that_is_not_json_is_named()
    {
        File.WriteAllText(Path.Combine(folder, SettingsReader.File), "{ not json");

        Assert.Equal("The settings file appsettings.json cannot be read.", SettingsReader.Read(folder, []).Fault);
    }
}
