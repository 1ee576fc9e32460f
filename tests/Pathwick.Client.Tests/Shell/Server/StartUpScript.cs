using System.Collections.Generic;
using static Pathwick.Client.Tests.Shell.Server.Frames;

namespace Pathwick.Client.Tests.Shell.Server;

/// <summary>The server's side of a start-up that reaches the main screen, request by request.</summary>
public sealed class StartUpScript
{
    public int UserId { get; set; } = 1;

    /// <summary>The nickname that the user has; null for a user who has never chosen one.</summary>
    public string? Nickname { get; set; } = "Me";

    /// <summary>Words that the server sends besides its usual one.</summary>
    public List<string> Words { get; } = [Word("Base_Menu", "Menu")];

    /// <summary>Items, and the public and private selection records, as text.</summary>
    public List<string> Items { get; } = [];

    public string PublicSelections { get; set; } = Record("ItemSelections.UserItemPublicSelections");

    public string PrivateSelections { get; set; } = Record("ItemSelections.UserItemPrivateSelections");

    /// <summary>What comes before the login's answer besides the user and its records, such as a running match.</summary>
    public List<string> BeforeLogin { get; } = [];

    public IEnumerable<string> Answer(ClientFrame frame) => frame.Type switch
    {
        "GetGameAppsAction" => [Set(), Ok(frame.ActionId)],
        "GetItemsAction" => [Set([.. Items]), Ok(frame.ActionId)],
        "GetWordsAction" => [Set([.. Words]), Ok(frame.ActionId)],
        "AutoLoginAction" =>
        [
            Set(User(UserId, Nickname)),
            Records(UserId, PublicSelections),
            Records(UserId, [PrivateSelections, .. PrivateRecords]),
            .. BeforeLogin,
            ClientId(UserId),
            Ok(frame.ActionId),
        ],
        "SetProfileAction" => [Records(UserId, Nickname(frame.Member("profile", "nickname") ?? "")), Ok(frame.ActionId)],
        _ => [Ok(frame.ActionId)],
    };
}
