using System.Globalization;
using Pathwick.Client.UI.Tables;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Profiles;

namespace Pathwick.Client.Screens.Social.Users;

/// <summary>Sorts the user rows of the table on its object by nickname, as the device's language orders words.</summary>
/// <remarks>A row without a user compares equal to every row, so the order is not transitive; the table's sort is
/// stable.</remarks>
public sealed class UITableUsers : SceneBehaviour
{
    protected override void OnCreated() => Node.Require<UITableExtended>().Order = Compare;

    private static int Compare(SceneObject first, SceneObject second) =>
        (UserOf(first), UserOf(second)) is ({ } one, { } other)
            ? CultureInfo.CurrentCulture.CompareInfo.Compare(Nickname(one), Nickname(other), CompareOptions.None)
            : 0;

    private static IUser? UserOf(SceneObject row) => row.FindBelow<UIUser>()?.User;

    private static string? Nickname(IUser user) => user.Get<UserProfile>()?.Nickname;
}
