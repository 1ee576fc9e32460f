using System.Linq;
using System.Threading.Tasks;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Tests.Shell.Server;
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
        Assert.Single(app.Server.Received, frame => frame.Type == "AutoRegisterAction");
    }
}
