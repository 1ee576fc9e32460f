using System.Collections.Generic;
using System.Globalization;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Social.Invitations;

/// <summary>The link of a contact invitation, which the invited app reads back from its launch address.</summary>
/// <remarks>The whole link is in lower case, the token too, though it is registered as made; the server matches the two.</remarks>
public static class InvitationLink
{
    public const string Action = "action";
    public const string Invite = "invite";
    public const string Id = "id";
    public const string Token = "token";
    public const string Culture = "culture";

    public static string Build(int inviterId, string token, LanguageCode language) =>
        $"{App.Settings.InvitationAddress}{ControlsGame.GameName}/?{Action}={Invite}&{Id}={inviterId.ToString(CultureInfo.InvariantCulture)}&{Token}={token}&{Culture}={language}"
            .ToLowerInvariant();

    /// <summary>
    /// The pairs of a parameter text, taken as they stand: neither decoded nor changed in case. A piece that is not one name and one
    /// value is skipped; a name given twice makes the whole text unreadable.
    /// </summary>
    public static Dictionary<string, string>? ReadParameters(string text)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var piece in text.Split('&'))
        {
            if (piece.Split('=') is [var name, var value] && !pairs.TryAdd(name, value))
            {
                return null;
            }
        }

        return pairs;
    }
}
