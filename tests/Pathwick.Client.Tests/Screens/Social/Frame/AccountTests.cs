/*
 * Drives the account panel of the user screen the way a user and a server would. A test sets what
 * the fake device answers to a sign-in, clicks, reads the action the client sent, feeds an answer
 * back with Confirm or Receive, and after a frame looks at the panel. Rename answers are plain
 * actions, while a Google link first passes through a sign-in off the frame loop, so those tests
 * wait with Await. Some checks read the client's state through the static App.Controls, which is
 * why the client is disposed after each test.
 */
using System;
using System.Linq;
using System.Threading;
using System.Threading.Tasks;
using Pathwick.Client.Device.SignIn;
using Pathwick.Client.Screens.Social.Account;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Login;
using Pathwick.Client.Shell.Storage;
using Pathwick.Client.UI.Inputs;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Actions.ServerActions.AccountActions;
using Tovek.Games.Actions.ServerActions.ProfileActions;
using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Data.ServerResults;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Tests.Screens.Social.Frame;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// Only the end of a node's path has to match in UserScreen.Find, so this prefix leaves out the
    /// parents above the account panel.
    /// </summary>
    private const string Panel = "Account/Account/Lines/";

    private readonly TestClient app = new();
    private readonly UserScreen screen;

    /// <summary>
    /// The screen comes first because building it attaches ManagerPersistentData and initializes
    /// it. The credentials written afterwards are the ones the link action must carry.
    /// </summary>
    public AccountTests()
    {
        screen = new UserScreen(app);
        ManagerPersistentData.Required.Login = "own-login";
        ManagerPersistentData.Required.Password = "own-password";
        screen.Click("Tabs/Account");
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Pairs the code a refusal carries with the key the error label must show, which is that code
    /// behind "Base_Error_Account_". The null row stands for an acceptance, where no error is
    /// expected.
    /// </summary>
    public static TheoryData<string?, string?> Renames() => new()
    {
        { null, null },
        { "Nickname_Incorrect", "Base_Error_Account_Nickname_Incorrect" },
        { "Nickname_Short", "Base_Error_Account_Nickname_Short" },
        { "Nickname_Long", "Base_Error_Account_Nickname_Long" },
        { "Nickname_InvalidCharacters", "Base_Error_Account_Nickname_InvalidCharacters" },
        { "Nickname_Exists", "Base_Error_Account_Nickname_Exists" },
    };

    [Theory]
    [MemberData(nameof(Renames))]
    public void A_nickname_is_sent_as_typed_and_an_acceptance_empties_the_field_while_a_refusal_says_why(string? refusal, string? word)
    {
        var input = screen.Find(Panel + "Rename/Field").Require<UIInputExtended>();
        input.value = " Bob ";

        screen.Click(Panel + "Rename/Change");
        var request = Assert.Single(app.Sent<SetProfileAction>());
        if (refusal is null)
        {
            app.Confirm(request);
        }
        else
        {
            // The second code is the same in every refusal, so a row such as "Nickname_Exists"
            // passes only if the label takes its key from the first one.
            app.Receive(ServerResultAction.ErrorResult(request.ActionId, refusal, "Nickname_Long"));
        }

        app.Stage.Frame();

        // The spaces around the name must survive into the request. A refused name also stays in
        // the field, so the user can correct it instead of typing it again.
        Assert.Equal(" Bob ", request.Profile.Nickname);
        Assert.Equal(refusal is null ? "" : " Bob ", input.value);
        Assert.Equal(refusal is not null, screen.IsShown(Panel + "Error"));
        if (word is not null)
        {
            Assert.Equal(word, screen.Word(Panel + "Error"));
        }

        // An error shown once is forgotten when the panel is left, by the label too.
        screen.Click("Tabs/Settings");
        // Word gives the label's key and Text what it prints, and both have to be empty. Find also
        // reaches hidden nodes, so the label can be read while another tab is open.
        Assert.Equal(("", ""), (screen.Word(Panel + "Error"), screen.Text(Panel + "Error")));
        screen.Click("Tabs/Account");
        Assert.False(screen.IsShown(Panel + "Error"));
        Assert.Null(App.Controls.Main.User.Account.Error);
    }

    [Fact]
    public void The_rename_field_takes_a_nickname_up_to_the_limit_of_the_prompt_and_shows_it_whole()
    {
        var field = screen.Find(Panel + "Rename/Field");
        app.Stage.Stage.Keyboard.Selected = field;
        // Sends eight characters more than the limit through OnTyped, one by one, instead of
        // assigning the value, so the surplus has to be dropped by the handling of typed input.
        foreach (var character in new string('W', SetUsername.NicknameLimit + 8))
        {
            field.Require<UIInputExtended>().OnTyped(character);
        }

        app.Stage.Stage.Keyboard.Selected = null;
        app.Stage.Frame();

        var longest = new string('W', SetUsername.NicknameLimit);
        Assert.Equal(longest, field.Require<UIInputExtended>().value);
        var shown = screen.Find(Panel + "Rename/Field/Label").Require<UILabelExtended>();
        Assert.Equal(longest, shown.Text);
        // The lower bound rules out a label that prints nothing, the upper one a text wider than
        // its box. W is used because it is a wide letter.
        Assert.InRange(shown.PrintedSize.X, 1, shown.Width);
    }

    [Fact]
    public void Google_is_linked_after_a_sign_in_and_unlinked_again_as_the_server_confirms()
    {
        screen.Device.NextSignIn = () => Task.FromResult(new SignInAccount { UserId = "g1", IdToken = "google-token" });
        Assert.Equal((true, false), (screen.IsShown(Panel + "Google/Link"), screen.IsShown(Panel + "Google/Unlink")));

        screen.Click(Panel + "Google/Link");
        var link = Await<AddGoogleExternalLoginAction>();
        // Login and password come from the constructor, account 1 is the user UserScreen sets up,
        // and an ordinary link must not be forced.
        Assert.Equal(("own-login", "own-password", "google-token", 1, false), (link.Login, link.Password, link.UserToken, link.AccountId, link.Force));

        // The new list of logins arrives before the confirmation, and the buttons are checked only
        // after both and a frame.
        Logins(ExternalLoginProvider.Google);
        app.Confirm(link);
        app.Stage.Frame();
        Assert.Equal((false, true), (screen.IsShown(Panel + "Google/Link"), screen.IsShown(Panel + "Google/Unlink")));

        screen.Click(Panel + "Google/Unlink");
        var unlink = Assert.Single(app.Sent<RemoveGoogleExternalLoginAction>());
        // Without arguments this sends an empty record, which is how the server reports that
        // nothing is linked any more.
        Logins();
        app.Confirm(unlink);
        app.Stage.Frame();

        Assert.True(screen.IsShown(Panel + "Google/Link"));
        // Still the one sign-in made for linking: unlinking must not ask the device again.
        Assert.Equal(1, screen.Device.SignIns);
    }

    [Fact]
    public void A_link_refused_for_another_account_offers_a_forced_link_which_the_account_without_google_can_send()
    {
        screen.Device.NextSignIn = () => Task.FromResult(new SignInAccount { UserId = "g1", IdToken = "google-token" });
        Assert.False(screen.IsShown(Panel + "OtherAccount"));
        screen.Click(Panel + "Google/Link");
        var link = Await<AddGoogleExternalLoginAction>();

        // The code after ExternalLogin_Exists is the id of the account that already holds the
        // login, so the text "42" becomes OtherLinkedAccount 42.
        app.Receive(ServerResultAction.ErrorResult(link.ActionId, nameof(UserAccountError.ExternalLogin_Exists), "42"));
        app.Stage.Frame();
        Assert.Equal(42, App.Controls.Main.User.Account.OtherLinkedAccount);
        Assert.True(screen.IsShown(Panel + "OtherAccount"));

        screen.Click(Panel + "OtherAccount/Force");
        // The refused action is still among the sent ones, so waiting for one would return at once
        // with the old link. Two are awaited and the last is the forced one.
        var forced = Await<AddGoogleExternalLoginAction>(2).Last();

        Assert.True(forced.Force);
        Logins(ExternalLoginProvider.Google);
        app.Stage.Frame();
        // No confirmation was sent for the forced link: the offer disappears on the strength of
        // the received logins alone.
        Assert.False(screen.IsShown(Panel + "OtherAccount"));

        // Once Google is linked the forced link has nothing left to do.
        screen.Find(Panel + "OtherAccount/Force").Require<ForceAddExternalLogin>().OnClicked();
        // The handler is called directly because its button is hidden by now. Two sign-ins belong
        // to the plain and the forced link, and this third attempt must add none.
        Assert.Equal(2, screen.Device.SignIns);
    }

    /// <summary>
    /// The cases are a missing id, an id that is not a number, and a numeric id behind a different
    /// code, where 7 must be ignored.
    /// </summary>
    [Theory]
    [InlineData("ExternalLogin_Exists")]
    [InlineData("ExternalLogin_Exists", "not a number")]
    [InlineData("Login_Exists", "7")]
    public void A_refusal_that_names_no_other_account_leaves_the_last_one(params string[] codes)
    {
        var account = App.Controls.Main.User.Account;
        // A value is set beforehand so that both overwriting it and clearing it would be noticed.
        account.OtherLinkedAccount = 9;
        screen.Device.NextSignIn = () => Task.FromResult(new SignInAccount { UserId = "g1", IdToken = "google-token" });
        screen.Click(Panel + "Google/Link");

        app.Receive(ServerResultAction.ErrorResult(Await<AddGoogleExternalLoginAction>().ActionId, codes));

        Assert.Equal(9, account.OtherLinkedAccount);
    }

    // The sign-in answers on a worker thread, and the answer is handed to the next frame. A busy machine may take its time to
    // run that thread, so the frames go on for as long as the clock allows rather than for a number of them.
    private T Await<T>() => Await<T>(1).Single();

    /// <summary>
    /// Runs frames until enough actions of the type were sent or 30 seconds have passed. It does
    /// not throw on a timeout but returns what there is, so the failure shows in the caller, for
    /// example in Single on an empty array.
    /// </summary>
    private T[] Await<T>(int count)
    {
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (app.Sent<T>().Count < count && patience.Elapsed < TimeSpan.FromSeconds(30))
        {
            app.Stage.Frame();
            Thread.Yield();
        }

        return [.. app.Sent<T>()];
    }

    /// <summary>
    /// Delivers a whole login record for user 1 that holds just the given providers, so a provider
    /// left out counts as unlinked.
    /// </summary>
    private void Logins(params ExternalLoginProvider[] providers)
    {
        var logins = new UserExternalLogins();
        Array.ForEach(providers, logins.AddExternalLogin);
        app.Receive(new SetUserObjectsAction(1, logins));
    }
}
