using System.Linq;

namespace Pathwick.Client.Tests.Shell.Server;

/// <summary>The server's side of the wire, written out as text: the answers and the data of a start-up.</summary>
public static class Frames
{
    public const string S = "Tovek.Games.Actions.ServerActions.";
    public const string C = "Tovek.Games.Actions.ClientActions.";
    public const string U = "Tovek.Games.Data.Users.";
    public const string Module = ", Tovek.Games";

    /// <summary>The long form in which a user's records are keyed.</summary>
    public const string Key = ", Tovek.Games, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    public const long Ticks = 638_000_000_000_000_000;

    public static string Ok(int actionId) =>
        "{\"$type\":\"" + C + "ServerResultAction" + Module + "\",\"result\":{\"actionId\":" + actionId +
        ",\"messages\":[],\"ticks\":" + Ticks + "}}";

    public static string Error(int actionId, params string[] codes) =>
        "{\"$type\":\"" + C + "ServerResultAction" + Module + "\",\"result\":{\"actionId\":" + actionId +
        ",\"type\":1,\"messages\":[" + string.Join(",", codes.Select(code => $"\"{code}\"")) + "],\"ticks\":" + Ticks + "}}";

    public static string Set(params string[] objects) =>
        "{\"$type\":\"" + C + "ModelActions.SetModelObjectsAction" + Module + "\",\"objs\":[" + string.Join(",", objects) + "]}";

    public static string Records(int userId, params string[] records) =>
        "{\"$type\":\"" + C + "UserActions.SetUserObjectsAction" + Module + "\",\"userId\":" + userId + ",\"objs\":[" +
        string.Join(",", records) + "]}";

    public static string ClientId(int id) =>
        "{\"$type\":\"" + C + "IdentityActions.SetClientIdAction" + Module + "\",\"clientId\":" + id + "}";

    /// <summary>A user record by its name below the users' namespace, with members written as JSON.</summary>
    public static string Record(string type, string members = "") =>
        "{\"$type\":\"" + U + type + Module + "\"" + (members.Length > 0 ? "," + members : "") + "}";

    /// <summary>The private records that the main screen reads, besides the item selections.</summary>
    public static readonly string[] PrivateRecords =
    [
        Record("Currencies.UserCurrencies"), Record("ItemPurchases.UserItemPurchases"), Record("ItemFavorites.UserItemFavorites"),
        Record("Friendships.UserFriendships"), Record("Blockades.UserBlockades"), Record("UserSearch.UserSearch"),
        Record("GameSearch.UserGameSearch"), Record("Feats.UserFeats"), Record("UserExternalLogins"), Record("UserRoles"),
    ];

    private static readonly string[] PublicRecords =
    [
        "Games.UserGame", "ItemSelections.UserItemPublicSelections", "Elo.UserElo", "Honor.UserHonor",
        "GameInvitations.UserGameInvitation", "UserConnection",
    ];

    /// <summary>A user with the public records that the screens read; a null nickname leaves the profile empty.</summary>
    public static string User(int id, string? nickname) =>
        "{\"$type\":\"" + U + "User" + Module + "\",\"id\":" + id + ",\"publicData\":{" +
        PublicRecord("Profiles.UserProfile", nickname is null ? "" : $"\"nickname\":\"{nickname}\"") + "," +
        string.Join(",", PublicRecords.Select(type => PublicRecord(type))) + "}}";

    public static string Word(string key, string english, string date = "2026-01-01T00:00:00.0000000+00:00") =>
        "{\"$type\":\"Tovek.Games.Data.Word" + Module + "\",\"key\":\"" + key + "\",\"versionDate\":\"" + date +
        "\",\"values\":{\"EN\":\"" + english + "\"}}";

    public static string Nickname(string nickname) => Record("Profiles.UserProfile", $"\"nickname\":\"{nickname}\"");

    private static string PublicRecord(string type, string members = "") => $"\"{U}{type}{Key}\":{Record(type, members)}";
}
