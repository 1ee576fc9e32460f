/*
 * Checks the order that a user table gives its rows and the binding of the logged-in user to
 * widgets. The sorting test attaches named rows and sorts them with the comparison found in the
 * table's Order, while the binding test attaches a small tree and reads back each row's User. The
 * current culture is shared state that the constructor changes and Dispose puts back.
 */
using System;
using System.Globalization;
using System.Linq;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Tests.Screens.Match.Players;
using Pathwick.Client.UI.Tables;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Social.Users;

public sealed class UserTableTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this keeps the culture that was
    /// current before Spanish is set.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly TestStage test = new();
    private readonly TestModel model = new();

    public UserTableTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("es-ES");

    public void Dispose()
    {
        model.Dispose();
        test.Dispose();
        CultureInfo.CurrentCulture = culture;
    }

    [Fact]
    public void User_rows_sort_by_nickname_as_the_language_orders_words()
    {
        var table = new UITableExtended();
        var node = test.Attach(table, new UITableUsers());
        foreach (var (id, nickname) in new[] { (2, "zoe"), (3, "Ángel"), (4, "bea"), (5, "Bea") })
        {
            node.Attach(new SceneObject(nickname, new Row { User = Named(id, nickname) }));
        }

        var sorted = node.Children.OrderBy(row => row, System.Collections.Generic.Comparer<SceneObject>.Create(table.Order!));

        // An ordinal sort would give "Bea bea zoe Ángel". Spanish rules place Á with A and use
        // case only to break the tie between bea and Bea.
        Assert.Equal("Ángel bea Bea zoe", string.Join(' ', sorted.Select(row => row.Name)));
    }

    [Fact]
    public void The_own_user_is_handed_down_once_to_every_user_widget_below()
    {
        var (top, hidden) = (new Row(), new Row());
        var binder = new SetSelfUIUser(SetSelfUIUser.Target.ThisAndDescendants);
        // The inner object is not shown, so the binder has to reach hidden descendants as well as
        // its own object.
        test.Stage.Attach(new SceneObject("Header", top, binder, new SceneObject("Inner", hidden) { Shown = false }));

        Assert.Same(model.Client, top.User);
        Assert.Same(model.Client, hidden.User);
    }

    private User Named(int id, string nickname)
    {
        var user = (User)model.User(id);
        user.AddData(new UserProfile { Nickname = nickname });
        return user;
    }

    private sealed class Row : UIUser;
}
