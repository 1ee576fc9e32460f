/*
 * Checks the user's own profile in the top bar: that it keeps its distance from the section tabs
 * at several window widths, and that the tester mark follows the user's roles. The layout test
 * measures with Drawn, which counts only active sprites and labels and takes a label as wide as
 * its printed text, so empty room in a label's box is not mistaken for an overlap.
 */
using System;
using System.Linq;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Profiles;

namespace Pathwick.Client.Tests.Screens.Social.Frame;

public sealed class ProfileHeaderTests : IDisposable
{
    private readonly TestClient app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void The_own_profile_stands_clear_of_the_section_tabs_from_the_narrowest_window_to_the_widest(int width)
    {
        var screen = new UserScreen(app);
        var me = app.User(1);
        // Everything that widens the profile is set at once: a name of 40 wide letters, a
        // five-digit value, a level with decimals and the tester mark.
        me.Require<UserProfile>().Nickname = new string('W', 40);
        me.Require<UserElo>().Value = 12_345;
        me.Require<UserElo>().Level = 123.45f;
        me.Require<UserRoles>().AddRole(UserRole.Tester);
        // The resize comes after the data, and the run that follows lets the layout settle before
        // anything is measured.
        app.Stage.Stage.Screen.Resize(width, 720);
        app.Stage.Run(1);

        var profile = screen.Find("Screen/Bar/Profile");
        var tabs = screen.Find("Screen/Bar/Tabs");
        var profileRight = Drawn(profile).Max(rect => rect.Right);
        var tabsLeft = Drawn(tabs).Min(rect => rect.Left);

        // At least Spacing.Tight must remain between the rightmost drawn edge of the profile and
        // the leftmost of the tabs.
        Assert.True(profileRight + Spacing.Tight <= tabsLeft, $"The profile reaches {profileRight}, the tabs start at {tabsLeft}");
        var name = profile.FindAllBelow<UILabelExtended>().Single(label => label.Node.Name == "Name");
        Assert.True(name.PrintedSize.X <= name.Width);
    }

    [Fact]
    public void The_own_profile_marks_a_tester_for_as_long_as_the_server_says_so()
    {
        var screen = new UserScreen(app);
        var roles = app.User(1).Require<UserRoles>();

        // The role is changed on the record itself and the mark checked without a frame in
        // between, so it has to react to the change at once.
        Assert.False(screen.IsShown("Screen/Bar/Profile/Lines/Level/Tester"));
        roles.AddRole(UserRole.Tester);
        Assert.True(screen.IsShown("Screen/Bar/Profile/Lines/Level/Tester"));
        roles.RemoveRole(UserRole.Tester);
        Assert.False(screen.IsShown("Screen/Bar/Profile/Lines/Level/Tester"));
    }

    // What a user sees of an object: the boxes of its shown pieces, and of a label only as much as its text takes.
    private static Rect[] Drawn(SceneObject node) =>
    [
        .. node.FindAllBelow<Box>().Where(box => box.Node.IsActive && box is Sprite or Label).Select(box => box is Label label
            ? new Rect(box.WorldRect.Left, box.WorldRect.Bottom, box.WorldRect.Left + label.PrintedSize.X, box.WorldRect.Top)
            : box.WorldRect),
    ];
}
