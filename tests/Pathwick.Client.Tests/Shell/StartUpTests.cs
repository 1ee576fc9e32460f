/*
 * Plays complete start-ups against the scripted server, first over an empty data folder and then
 * again through Restart, which drops the app's state but keeps the folder and the server. The
 * server's list of received frames therefore spans both runs, and the tests count registrations
 * over the two together.
 */
using System;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Pathwick.Client.Shell;
using Tovek.Games.Data.Users.Profiles;

namespace Pathwick.Client.Tests.Shell;

public sealed class StartUpTests
{
    [Fact]
    public async Task A_first_start_registers_logs_in_and_opens_the_main_screen_and_a_second_start_logs_in_with_the_stored_account()
    {
        await using var app = await ShellApp.StartAsync();

        app.RunToMain();

        Assert.Equal("Me", App.User?.Get<UserProfile>()?.Nickname);
        // The whole list is compared in order, so this has to come before Restart adds the frames
        // of a second run.
        Assert.Equal(
            ["ValidateClientVersionAction", "GetGameAppsAction", "GetItemsAction", "GetWordsAction", "AutoRegisterAction", "AutoLoginAction"],
            app.Server.Received.Select(frame => frame.Type));
        Assert.All(app.Server.Received, frame => Assert.True(frame.IsBinary));
        var registered = app.Server.Received.Single(frame => frame.Type == "AutoRegisterAction");

        app.Restart();
        app.RunToMain();

        var login = app.Server.Received.Last(frame => frame.Type == "AutoLoginAction");
        Assert.Equal(registered.Member("login"), login.Member("login"));
        Assert.Equal(registered.Member("password"), login.Member("password"));
        // Still a single registration after two runs: the second start used the stored account.
        Assert.Single(app.Server.Received, frame => frame.Type == "AutoRegisterAction");
    }

    [Fact]
    public async Task Damaged_local_files_count_as_absent_and_the_start_up_goes_on_without_a_login_password_or_token_in_the_log()
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        var own = Path.Combine(app.DataFolder, "com.tovek.pathwick");
        foreach (var file in new[] { "settings", "shared_settings", "credentials", "languages" })
        {
            File.WriteAllBytes(Path.Combine(own, file), [0x7b, 0x00, 0xff, 0x13]);
        }

        app.Restart();
        app.RunToMain();

        var registrations = app.Server.Received.Where(frame => frame.Type == "AutoRegisterAction").ToList();
        // One registration for each run, because the damaged credentials count as absent and the
        // second start has to register anew.
        Assert.Equal(2, registrations.Count);
        Assert.Equal([0x7b, 0x00, 0xff, 0x13], File.ReadAllBytes(Path.Combine(own, "credentials.bak")));
        var secrets = registrations.SelectMany(frame => new[] { frame.Member("login")!, frame.Member("password")! });
        var log = string.Join("\n", app.Test.Log.Lines.Select(line => line.Message));
        // Proves that sent frames do reach this log; without it the search for secrets would also
        // pass on an empty one.
        Assert.Contains("Sending:", log, StringComparison.Ordinal);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log, StringComparison.Ordinal));
    }
}
