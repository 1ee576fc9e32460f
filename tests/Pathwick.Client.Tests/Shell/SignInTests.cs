/*
 * Follows the ways in which a new user gets an account: by a Google token, or anonymously when
 * Google is refused, cancelled or not available. Each test starts the whole app with ShellApp,
 * changes the fake device or the server's script, and only then calls RunToMain. The outcome is
 * read from the frames that the server received and from the counters of the fake device.
 */
using System.Linq;
using System.Threading.Tasks;
using Pathwick.Client.Device.SignIn;
using Pathwick.Client.Shell;
using static Pathwick.Client.Tests.Shell.Server.Frames;

namespace Pathwick.Client.Tests.Shell;

public sealed class SignInTests
{
    [Fact]
    public async Task A_google_account_registers_with_its_token_and_the_generated_account_logs_in()
    {
        await using var app = await ShellApp.StartAsync();
        // StartAsync has already played the first frame when it returns, so the sign-in has to be
        // set before RunToMain plays the frames that follow.
        app.Device.NextSignIn = () => Task.FromResult(new SignInAccount { UserId = "g1", IdToken = "google-id-token" });

        app.RunToMain();

        var registration = Assert.Single(app.Server.Received, frame => frame.Type == "GoogleExternalRegisterAction");
        Assert.Equal("google-id-token", registration.Member("userToken"));
        Assert.Equal(32, registration.Member("login")!.Length);
        // The login sent at registration must be the very one used to log in; the token serves the
        // registration only.
        Assert.Equal(registration.Member("login"), app.Server.Received.Single(frame => frame.Type == "AutoLoginAction").Member("login"));
        Assert.DoesNotContain("google-id-token", string.Join("\n", app.Test.Log.Lines.Select(line => line.Message)), System.StringComparison.Ordinal);
    }

    /// <summary>
    /// The code, then the expected sign-ins and revocations. Permanent ends the matter after one
    /// sign-in; Puntual asks for a second one; Invalid_Google_Oauth also disconnects the account
    /// once before the second.
    /// </summary>
    public static TheoryData<string, int, int> GoogleRefusals() => new()
    {
        { "Permanent", 1, 0 },
        { "Invalid_Google_Oauth", 2, 1 },
        { "Puntual", 2, 0 },
    };

    [Theory]
    [MemberData(nameof(GoogleRefusals))]
    public async Task A_refused_google_registration_signs_in_again_or_registers_anonymously(string code, int signIns, int revokes)
    {
        await using var app = await ShellApp.StartAsync();
        app.Device.NextSignIn = () => Task.FromResult(new SignInAccount { UserId = "g1", IdToken = "token" });
        app.Server.Script = frame =>
        {
            if (frame.Type != "GoogleExternalRegisterAction")
            {
                // With null the server gives its usual answer, which the rest of the start-up
                // needs in order to reach the main screen.
                return null;
            }

            // The next sign-in, if there is one, is cancelled.
            app.Device.NextSignIn = () => Task.FromCanceled<SignInAccount>(new(canceled: true));
            return [Error(frame.ActionId, code)];
        };

        app.RunToMain();

        Assert.Equal(signIns, app.Device.SignIns);
        Assert.Equal(revokes, app.Device.Disconnects);
        // Whatever the refusal, the cancelled or omitted second sign-in must end in exactly one
        // anonymous registration.
        Assert.Single(app.Server.Received, frame => frame.Type == "AutoRegisterAction");
    }

    [Fact]
    public async Task The_desktop_without_google_sign_in_registers_anonymously()
    {
        await using var app = await ShellApp.StartAsync();
        // The type is found by its full name, so renaming or moving it breaks this test at run
        // time and not at compile time.
        var desktop = typeof(Desktop.SettingsReader).Assembly.GetType("Pathwick.Desktop.Device.Unavailable")!;
        var unavailable = (ISignIn)System.Activator.CreateInstance(desktop)!;
        App.Device = App.Device with { SignIn = unavailable };

        app.RunToMain();

        Assert.Single(app.Server.Received, frame => frame.Type == "AutoRegisterAction");
        var failure = await Assert.ThrowsAsync<SignInException>(() => unavailable.SignInAsync(new SignInConfiguration(""), false));
        Assert.Equal(SignInStatus.Unavailable, failure.Status);
    }

    [Fact]
    public async Task A_refused_anonymous_registration_is_tried_again_with_new_credentials()
    {
        await using var app = await ShellApp.StartAsync();
        var refusals = 2;
        // The type is tested first, so other frames do not use up a refusal. The counter reads 2,
        // then 1, then 0: two registrations are refused and the third passes, which gives the
        // three different logins below.
        app.Server.Script = frame => frame.Type == "AutoRegisterAction" && refusals-- > 0 ? [Error(frame.ActionId, "Login_Exists")] : null;

        app.RunToMain();

        var logins = app.Server.Received.Where(frame => frame.Type == "AutoRegisterAction").Select(frame => frame.Member("login")).ToList();
        Assert.Equal(3, logins.Distinct().Count());
        Assert.Equal(logins[^1], app.Server.Received.Single(frame => frame.Type == "AutoLoginAction").Member("login"));
    }
}
