using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Localization;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.ServerActions.FrienshipActions;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Games.Data.Users.Profiles;
using static System.Globalization.CultureInfo;
using static System.Globalization.NumberStyles;

namespace Pathwick.Client.Screens.Social.Invitations;

/// <summary>Accepts the contact invitation that the app was opened with, from its launch address or from an install referrer.</summary>
/// <remarks>
/// It remembers what it examined, so that regaining the focus with the same address sends nothing again while the scene lives; a
/// new main scene examines the address afresh. A malformed address is ignored.
/// </remarks>
public sealed class ManagerContactInvitation : SceneBehaviour
{
    public const string InstallReferrerKey = "InstallReferrer";

    /// <summary>The last launch address examined.</summary>
    public string url = "";

    /// <summary>The last parameter text examined.</summary>
    public string urlParameters = "";

    /// <summary>The inviting user's id of the last acceptance sent.</summary>
    public int id;

    /// <summary>The token of the last acceptance sent.</summary>
    public string token = "";

    protected override void OnCreated() => Examine();

    protected override void OnFocusRegained() => Examine();

    private void Examine()
    {
        var address = App.Settings.LaunchAddress;
        if (!string.IsNullOrEmpty(address) && address != url)
        {
            url = address;
            if (address.Split('?') is [_, var parameters, ..])
            {
                ExamineParameters(parameters);
            }
        }

        // The platform leaves the referrer of an installation made from a link in the preferences; it is used once.
        var preferences = Stage.Preferences;
        if (preferences.Contains(InstallReferrerKey))
        {
            var referrer = preferences.GetText(InstallReferrerKey);
            preferences.Remove(InstallReferrerKey);
            preferences.Save();
            ExamineParameters(referrer);
        }
    }

    private void ExamineParameters(string? text)
    {
        if (string.IsNullOrEmpty(text) || text == urlParameters)
        {
            return;
        }

        urlParameters = text;
        var pairs = InvitationLink.ReadParameters(text);
        if (pairs is null || !pairs.TryGetValue(InvitationLink.Action, out var action) || action != InvitationLink.Invite)
        {
            return;
        }

        if (!pairs.TryGetValue(InvitationLink.Id, out var idText))
        {
            Log.Error("No id especified in invite action");
            return;
        }

        if (!pairs.TryGetValue(InvitationLink.Token, out var tokenText))
        {
            Log.Error("No token especified in invite action");
            return;
        }

        if (!int.TryParse(idText, AllowLeadingSign, InvariantCulture, out var inviter))
        {
            return;
        }

        (id, token) = (inviter, tokenText);
        App.RequiredClient.RequestAction(new AcceptFriendshipInvitationAction(token, id), () => Accepted(inviter), Refused);
    }

    // The friendship may not have reached the model yet; then there is nothing to tell.
    private static void Accepted(int inviter)
    {
        var friend = App.RequiredUser.Get<UserFriendships>()!.Friendships
            .FirstOrDefault(entry => entry.Value == FriendshipState.Accepted && entry.Key.Id == inviter).Key;
        if (friend is not null)
        {
            Queue(TovekLocalization.Localize("Base_Message_ContactInvitation_Accepted", friend.Get<UserProfile>()?.Nickname ?? ""));
        }
    }

    private static void Refused(System.Collections.Generic.IReadOnlyList<string> codes)
    {
        foreach (var code in codes)
        {
            Queue(TovekLocalization.Localize($"Base_Error_ContactInvitation_{code}"));
        }
    }

    private static void Queue(string text) => App.Controls.Main.AddMessage(new Message { Text = text });
}
