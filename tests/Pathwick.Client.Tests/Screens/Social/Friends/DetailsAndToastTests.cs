/*
 * Checks three things around the rows of the friends screen: the toast after a request, the
 * details of a user, and how awkward nicknames are printed. Each test gives FriendsScreen a
 * callback that puts users into the search results or friendships, then acts on rows found by list
 * and nickname. The screen is disposed at the end of each test by its using declaration.
 */
using System.Linq;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Social.Friends;

public sealed class DetailsAndToastTests
{
    [Theory]
    [InlineData("Add", "Friendship with Bob on its way")]
    [InlineData("Block", "Request to block Bob sent")]
    public void The_toast_tells_which_request_went_out_for_whom_and_fades_after_a_while(string button, string text)
    {
        // User 3 is the one called Bob, and being among the search results gives him a row to
        // press.
        using var screen = new FriendsScreen(s => s.Search.AddUser(s.Model(3)));
        Assert.False(screen.Toast.Visible);
        screen.Open(Client.Screens.Social.State.SocialSection.SearchedUsers);

        screen.Press("Found", "Bob", button);
        // Text and visibility are compared together, so the right text on a hidden toast would
        // fail.
        Assert.Equal((text, true), screen.Toast);

        screen.Stage.Run(4);
        Assert.False(screen.Toast.Visible);
    }

    [Fact]
    public void A_row_opens_the_users_details_which_only_the_close_button_or_the_backdrop_shut()
    {
        using var screen = new FriendsScreen(s => s.Friendships.SetFriendship(s.Model(2), FriendshipState.Accepted));

        // The click lands on the Elo piece of the row, not on one of its buttons, since the row
        // itself has to open the details.
        screen.Stage.Click(screen.Row("Accepted", "Ann").Subtree().Single(node => node.Name == "Elo"));
        screen.Stage.Run(1);
        var details = screen.Find("UserDetails");
        Assert.True(details.IsActive);
        Assert.Equal("Ann", details.FindAllBelow<UILabelExtended>().Single(label => label.Node.Name == "Name").Text.Trim());
        Assert.Equal(["Remove", "Block"], FriendsScreen.Buttons(details));

        // The back key must leave the details open, which is checked after a second so that a slow
        // closing would show too.
        screen.Stage.PressBack();
        screen.Stage.Run(1);
        Assert.True(details.IsActive);
        screen.Stage.Click(details.Subtree().Single(node => node.Name == "Button"));
        screen.Stage.Run(1);
        Assert.False(details.IsActive);
        // Hiding the panel is not enough: the focused user has to be cleared as well.
        Assert.Null(FriendsScreen.UserSide.FocusedUser);
    }

    [Fact]
    public void A_nickname_of_markup_another_script_or_great_length_stays_plain_text_inside_its_box()
    {
        const string markup = "[b]Ann[/b] <i>x</i>";
        const string script = "Анна 李娜";
        var longName = new string('W', 60);
        using var screen = new FriendsScreen(s =>
        {
            s.Model(2).Require<UserProfile>().Nickname = markup;
            s.Model(3).Require<UserProfile>().Nickname = script;
            s.Model(1).Require<UserProfile>().Nickname = longName;
            s.Friendships.SetFriendship(s.Model(2), FriendshipState.Accepted);
            s.Friendships.SetFriendship(s.Model(3), FriendshipState.Accepted);
            s.Friendships.SetFriendship(s.Model(1), FriendshipState.Accepted);
        });

        // Sorting by length gives a fixed order whatever the list's own: 7 characters for the
        // other script, 19 for the markup and 60 for the long name. The markup is found with its
        // tags, as they must be shown and not read.
        Assert.Equal([script, markup, longName], screen.Rows("Accepted").OrderBy(name => name.Length));
        foreach (var row in new[] { markup, script, longName }.Select(name => screen.Row("Accepted", name)))
        {
            var name = row.FindAllBelow<UILabelExtended>().Single(label => label.Node.Name == "Name");
            Assert.False(name.ReadsTags);
            // The name's box must lie within the row's, and the width check below keeps the
            // printed text within the name's box.
            Assert.True(Box.Of(row)!.WorldRect.Contains(Box.Of(name.Node)!.WorldRect));

            // Cut short rather than shrunk: a long nickname reads at the size of every other one, on one line of its box.
            Assert.Equal(name.FontSize, name.PrintedFontSize);
            Assert.True(name.PrintedSize.X <= name.Width, $"{name.Text} is printed {name.PrintedSize.X} wide in a box of {name.Width}");
            Assert.DoesNotContain('\n', name.Layout!.ToString());
        }
    }
}
