using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Localization;
using Tovek.Engine.Input;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.ServerActions.FrienshipActions;
using Tovek.Utilities;

namespace Pathwick.Client.Screens.Social.Invitations;

/// <summary>Invites a contact from outside: registers a new one-time token and, once the server has it, shares the link.</summary>
public sealed class InviteContact : SceneBehaviour, IClickListener
{
    public const int TokenLength = 12;

    /// <summary>The last token made.</summary>
    public string token = "";

    public void OnClicked()
    {
        Log.Info("Inviting contact");
        token = TokenGenerator.Generate(
            TokenLength,
            TokenGenerator.TokenType.AlphaNumeric,
            TokenGenerator.TokenComposition.Any,
            TokenGenerator.Probability.CharacterEquivalent);
        var sent = token;
        App.RequiredClient.RequestAction(new SetFriendshipInvitationTokenAction(sent), () => Share(sent));
    }

    private static void Share(string token)
    {
        var language = UserSide.Current.Settings.SelectedLanguage;
        var game = TovekLocalization.Localize($"Base_GameApp_{ControlsGame.GameName}", language);
        var subject = TovekLocalization.Localize("Base_ContactInvitation_Subject", language, game);
        var title = TovekLocalization.Localize("Base_ContactInvitation_Header", language);
        App.Device.Sharing.Share(title, subject, InvitationLink.Build(App.RequiredClient.ClientId, token, language));
    }
}
