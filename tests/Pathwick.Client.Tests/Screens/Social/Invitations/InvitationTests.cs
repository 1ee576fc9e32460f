/*
 * Follows a friend invitation from both ends. The inviting app registers a token with the server
 * and shares a link only after the confirmation; the invited app reads id and token from its
 * launch address, or from a stored install referrer, and sends an
 * AcceptFriendshipInvitationAction. The address goes in through the FriendsScreen constructor, so
 * the acceptance is already sent when a test begins its checks. Results reach the user through the
 * message queue, read here by Messages.
 */
using System.Linq;
using Pathwick.Client.Tests.Screens.Social.Friends;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Actions.ServerActions.FrienshipActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Social.Invitations;

public sealed class InvitationTests
{
    private const string Page = "https://pathwick.example/invite/pathwick/";

    [Theory]
    [InlineData(LanguageCode.EN, "en")]
    [InlineData(LanguageCode.ES, "es")]
    public void An_invitation_is_shared_once_the_server_has_its_token_and_accepted_from_the_link_by_the_invited_app(LanguageCode language, string culture)
    {
        string link;
        // The inviter is disposed before the second app starts, because both screens set the same
        // static settings, device and controls.
        using (var inviter = new FriendsScreen())
        {
            FriendsScreen.UserSide.Settings.SelectedLanguage = language;
            inviter.Stage.Click(inviter.Find("SocialTabs").Subtree().Single(node => node.Name == "Button"));
            var registered = Assert.Single(inviter.App.Sent<SetFriendshipInvitationTokenAction>());
            Assert.Matches("^[A-Za-z0-9]{12}$", registered.Token);
            // Nothing may be shared yet: the link is of use only once the server knows its token.
            Assert.Empty(inviter.Device.Opened);

            inviter.App.Confirm(registered);
            // The fake device records a shared link behind the prefix "share:", which is cut off
            // to get the address itself.
            link = Assert.Single(inviter.Device.Opened)["share:".Length..];
            Assert.Equal($"{Page}?action=invite&id=1&token={registered.Token.ToLowerInvariant()}&culture={culture}", link);
        }

        // The same link opens the app of Bob, user 1 here, whom Ann (2) invited.
        using var invited = new FriendsScreen(launchAddress: link.Replace("id=1", "id=2"));
        var acceptance = Assert.Single(invited.App.Sent<AcceptFriendshipInvitationAction>());
        Assert.Equal(2, acceptance.OtherId);
        // Confirming the acceptance does not create the friendship, so the test supplies it, as
        // the server would, before the answer arrives.
        invited.Friendships.SetFriendship(invited.Model(2), FriendshipState.Accepted);
        invited.App.Confirm(acceptance);
        invited.Stage.Frame();
        Assert.Equal(["You and Ann are friends now"], Messages(invited));

        // Regaining focus must not use the launch address again; the count of acceptances below is
        // still one, and no second message appears once the first is dismissed.
        invited.Stage.Stage.RegainFocus();
        invited.Stage.Run(1);
        invited.Stage.Click(invited.Find("Messages").Subtree().Single(node => node.Name == "Button"));
        invited.Stage.Run(1);
        Assert.Single(invited.App.Sent<AcceptFriendshipInvitationAction>());
        Assert.Empty(Messages(invited));
        Assert.Equal(["Ann"], invited.Rows("Accepted"));
    }

    [Fact]
    public void A_refused_acceptance_shows_a_message_for_each_code_in_turn()
    {
        using var invited = new FriendsScreen(launchAddress: $"{Page}?action=invite&id=2&token=abc");
        var acceptance = Assert.Single(invited.App.Sent<AcceptFriendshipInvitationAction>());
        invited.App.Receive(Tovek.Games.Actions.ClientActions.ServerResultAction.ErrorResult(acceptance.ActionId, "Token_Expired", "Token_Invalid"));
        invited.Stage.Frame();

        Assert.Equal(["This invitation has expired"], Messages(invited));
        // Both error codes became messages, but only the oldest is on show; the other waits its
        // turn.
        Assert.Equal(2, Client.Shell.App.Controls.Main.Messages.Count);
    }

    [Theory]
    [InlineData("", new[] { 2 })]
    [InlineData($"{Page}?action=invite&id=2&token=abc", new[] { 2 })]
    [InlineData($"{Page}?action=invite&id=3&token=abc", new[] { 3, 2 })]
    public void An_install_referrer_is_taken_from_the_preferences_once(string launchAddress, int[] inviters)
    {
        // The referrer is stored before the screen is built. With id=3 in the address and id=2 in
        // the referrer, both are accepted, address first; when both hold the same invitation, one
        // request is sent.
        using var invited = new FriendsScreen(
            screen => screen.Stage.Stage.Preferences.Set("InstallReferrer", "action=invite&id=2&token=abc"),
            launchAddress);
        // The entry is removed on reading, which is why the regained focus below finds nothing to
        // send again.
        Assert.False(invited.Stage.Stage.Preferences.Contains("InstallReferrer"));

        invited.Stage.Stage.RegainFocus();
        invited.Stage.Frame();
        Assert.Equal(inviters, invited.App.Sent<AcceptFriendshipInvitationAction>().Select(acceptance => acceptance.OtherId));
    }

    /// <summary>
    /// Only a missing id or an unusable token is logged as an error. The action name is
    /// case-sensitive, and "two", a number beyond the int range (99999999999 against 2147483647)
    /// and a repeated id are dropped silently.
    /// </summary>
    [Theory]
    [InlineData(Page, null)]
    [InlineData($"{Page}?action=Invite&id=2&token=abc", null)]
    [InlineData($"{Page}?action=invite&id=2&token=a=b", "No token especified in invite action")]
    [InlineData($"{Page}?action=invite&token=abc", "No id especified in invite action")]
    [InlineData($"{Page}?action=invite&id=two&token=abc", null)]
    [InlineData($"{Page}?action=invite&id=99999999999&token=abc", null)]
    [InlineData($"{Page}?action=invite&id=2&id=3&token=abc", null)]
    [InlineData("%%?&&==??", null)]
    public void A_malformed_launch_address_is_ignored(string address, string? error)
    {
        using var invited = new FriendsScreen(launchAddress: address);

        Assert.Empty(invited.App.Sent<AcceptFriendshipInvitationAction>());
        Assert.Empty(Messages(invited));
        Assert.Equal(error is null ? [] : [error], invited.Stage.Log.TakeErrors());
    }

    /// <summary>
    /// Inactive labels are left out, so a message that has been dismissed or hidden does not count.
    /// </summary>
    private static string[] Messages(FriendsScreen screen) =>
        [.. screen.Find("Messages").FindAllBelow<UILabelExtended>().Where(label => label.Node.Name == "Text" && label.Node.IsActive).Select(label => label.Text)];
}
