/*
 * Checks the prompt for a nickname that stands between login and the main screen. Each test clears
 * the start-up's nickname before the app runs, which stops the client at Identified with the
 * prompt shown. Accepting moves it to Named, where it waits for the server: an acceptance leads on
 * to the main screen, and a refusal back to Identified.
 */
using System.Threading.Tasks;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Login;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Inputs;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Users.Profiles;
using static Pathwick.Client.Tests.Shell.Server.Frames;

namespace Pathwick.Client.Tests.Shell;

public sealed class NicknameTests
{
    [Fact]
    public async Task A_user_without_a_nickname_is_asked_for_one_and_the_main_screen_waits_for_the_server_to_accept_it()
    {
        await using var app = await ShellApp.StartAsync();
        app.Server.StartUp.Nickname = null;
        // The id of the held request, and 0 until it arrives; the server's script writes it and
        // the test polls it.
        var answer = 0;
        app.Server.Script = frame => frame.Type == "SetProfileAction" ? Hold(frame.ActionId) : null;

        app.RunUntil(LoadState.Identified);
        app.Test.Frame();
        Assert.True(app.IsShown("Screen/Username"));
        Type(app, "Ana");
        app.Click("Screen/Username/Panel/Body/Accept");

        // Checked without running a frame, so the click itself must change the state.
        Assert.Equal(LoadState.Named, ShellApp.State);
        app.RunUntil(() => answer > 0, "the nickname to reach the server");
        // Gives the client time to move on wrongly while the answer is still held back.
        app.Test.Frames(10);
        Assert.Equal(LoadState.Named, ShellApp.State);
        Assert.Equal("Ana", app.Server.Received[^1].Member("profile", "nickname"));

        // The stored nickname is pushed before the acceptance, so the user's record already has it
        // when the client is let through.
        await app.Server.PushAsync(Records(1, Nickname("Ana")));
        await app.Server.PushAsync(Ok(answer));
        app.RunToMain();
        Assert.Equal("Ana", App.User?.Get<UserProfile>()?.Nickname);

        string[] Hold(int id)
        {
            answer = id;
            return [];
        }
    }

    /// <summary>
    /// The codes of a refusal and the text expected for them: of two codes only the first is shown,
    /// and with none the error label stays empty.
    /// </summary>
    public static TheoryData<string[], string> Refusals() => new()
    {
        { ["Nickname_Exists", "Nickname_Short"], "Nickname already exists" },
        { [], "" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_refused_nickname_returns_to_the_prompt_with_the_first_reason(string[] codes, string shown)
    {
        await using var app = await ShellApp.StartAsync();
        app.Server.StartUp.Nickname = null;
        app.Server.Script = frame => frame.Type == "SetProfileAction" ? [Error(frame.ActionId, codes)] : null;
        app.RunUntil(LoadState.Identified);
        Type(app, "Me");

        app.Click("Screen/Username/Panel/Body/Accept");
        // The click has already left Identified for Named, so this waits for the refusal to bring
        // the prompt back.
        app.RunUntil(LoadState.Identified);
        app.Test.Frame();

        Assert.True(app.IsShown("Screen/Username"));
        Assert.Equal(shown, app.Find("Screen/Username/Panel/Body/Error").Require<UILabelExtended>().Text);
    }

    [Fact]
    public async Task The_prompt_takes_a_nickname_up_to_the_limit_and_shows_it_whole()
    {
        await using var app = await ShellApp.StartAsync();
        app.Server.StartUp.Nickname = null;
        app.RunUntil(LoadState.Identified);
        app.Test.Frame();

        // Eight characters more than the limit, so the input must drop the surplus; a wide letter
        // makes the text hard to fit.
        Type(app, new string('W', SetUsername.NicknameLimit + 8));
        app.Test.Frame();

        var longest = new string('W', SetUsername.NicknameLimit);
        Assert.Equal(longest, app.Find("Screen/Username/Panel/Body/Input").Require<UIInputExtended>().value);
        var shown = app.Find("Screen/Username/Panel/Body/Input/Text").Require<UILabelExtended>();
        Assert.Equal(longest, shown.Text);
        // The printed width must not exceed the label's, and the lower bound of 1 rules out a
        // label that prints nothing.
        Assert.InRange(shown.PrintedSize.X, 1, shown.Width);
    }

    /// <summary>
    /// Selects the input and feeds it one character at a time, as a keyboard would, so its limit
    /// applies to each; setting the value directly could bypass that.
    /// </summary>
    private static void Type(ShellApp app, string text)
    {
        var field = app.Find("Screen/Username/Panel/Body/Input");
        app.Stage.Keyboard.Selected = field;
        foreach (var character in text)
        {
            field.Require<UIInputExtended>().OnTyped(character);
        }
    }
}
