using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.UI.Words;
using Tovek.Games.Data;

namespace Pathwick.Client.Shell.StartUp;

/// <summary>The English texts of the prompts that can appear before the server's words are in.</summary>
internal static class BuiltInWords
{
    private static readonly (string Key, string Text)[] Texts =
    [
        ("Title_ServerMaintenance", "Server is in maintenance"),
        ("Title_NeedUpdate", "It is necessary to update the application"),
        ("Button_Update", "Update"),
        ("Base_Popup_ServerMaintenance", "The server is in maintenance.\nTry a little later."),
        ("Base_Popup_ServerMaintenance_Retry", "Retry"),
        ("Base_Popup_Disconnection",
            "Connection error\nCould not connect to the server. Check your Internet connection and try again."),
        ("Base_Popup_Disconnection_Retry", "Retry"),
        ("Base_Popup_Update", "It is necessary to update the application"),
        ("Base_Popup_Update_Accept", "Update"),
        ("Base_Popup_Username", "Enter a username"),
        ("Base_Popup_Username_Accept", "Accept"),
        ("Base_Popup_Username_Input", "Username"),
        ("Base_Error_Account_Nickname_Exists", "Nickname already exists"),
        ("Base_Error_Account_Nickname_Short", "Nickname too short"),
        ("Base_Popup_ExitApplication", "Do you want to exit the application?"),
        ("Base_Popup_ExitApplication_Cancel", "No"),
        ("Base_Popup_ExitApplication_Exit", "Yes"),
    ];

    /// <summary>The built-in words, with the Spanish that the client ships for them.</summary>
    public static IEnumerable<Word> Create() => Texts.Select(entry =>
    {
        var word = new Word { Id = entry.Key, VersionDate = DateTime.MinValue, [LanguageCode.EN] = entry.Text };
        if (WordCatalogue.Text(entry.Key, LanguageCode.ES) is { } spanish)
        {
            word[LanguageCode.ES] = spanish;
        }

        return word;
    });
}
