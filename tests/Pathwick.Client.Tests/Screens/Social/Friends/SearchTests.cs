/*
 * Types into the search form of the social screen and follows the SearchUsersAction requests that
 * result. The tests act as the server: they add found users to the model themselves and then
 * confirm the request. Ending a search is itself a request, one whose Nickname is null, so the
 * list of sent nicknames tells when and how often a search ended.
 */
using System;
using System.Linq;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Inputs;
using Tovek.Games.Actions.ServerActions.UserSearchActions;
using Tovek.Testing;
using ShellApp = Pathwick.Client.Shell.App;

namespace Pathwick.Client.Tests.Screens.Social.Friends;

public sealed class SearchTests
{
    /// <summary>
    /// The ways out change the focus at three levels: the social view, the section of the user side
    /// and the main section. The lambdas look up the static controls only when called, so they act
    /// on the screen built by the test.
    /// </summary>
    public static TheoryData<string, Action> WaysOut => new()
    {
        { "friends view", () => FriendsScreen.UserSide.Social.FocusedSection = SocialSection.Frienships },
        { "settings", () => FriendsScreen.UserSide.FocusedSection = UserSection.Settings },
        { "shop", () => ShellApp.Controls.Main.FocusedSection = MainSection.Shop },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Two_searches_list_the_users_found_and_leaving_the_view_ends_the_search_once(string _, Action leave)
    {
        using var screen = new FriendsScreen();
        screen.Open(SocialSection.SearchedUsers);

        Search(screen, "an");
        Search(screen, "ann");
        // The user must be in the model before the confirmation, because a confirmed search
        // without users shows the "nobody found" text.
        screen.Search.AddUser(screen.Model(2));
        screen.App.Confirm(screen.App.Sent<SearchUsersAction>().Last());
        screen.Stage.Frame();
        Assert.Equal(["Ann"], screen.Rows("Found"));
        Assert.False(NobodyFound(screen));

        leave();
        screen.Open(SocialSection.SearchedUsers);
        // The second leave follows a visit without a search, so the sent list must still hold a
        // single null.
        leave();

        Assert.Equal(["an", "ann", null], screen.App.Sent<SearchUsersAction>().Select(search => search.Nickname));
        Assert.Equal("", Field(screen).value);
    }

    [Fact]
    public void A_search_that_finds_nobody_says_so_and_an_empty_field_ends_the_search_at_once()
    {
        using var screen = new FriendsScreen();
        screen.Open(SocialSection.SearchedUsers);

        Search(screen, "zed");
        // An unanswered search has no result yet, so the text stays hidden until the confirmation.
        Assert.False(NobodyFound(screen));
        screen.App.Confirm(screen.App.Sent<SearchUsersAction>().Single());
        screen.Stage.Frame();
        Assert.True(NobodyFound(screen));

        Search(screen, "");
        Assert.Null(screen.App.Sent<SearchUsersAction>().Last().Nickname);
        Assert.False(NobodyFound(screen));
    }

    [Fact]
    public void A_search_view_that_a_match_took_away_still_ends_its_search_at_the_next_section_change()
    {
        using var screen = new FriendsScreen();
        screen.Open(SocialSection.SearchedUsers);
        Search(screen, "ann");
        // Taken before the screen is destroyed, since Find searches below Root and could not reach
        // it later.
        var field = Field(screen);

        screen.Root.Destroy();
        screen.Stage.Frame();
        ShellApp.Controls.Main.FocusedSection = MainSection.Game;

        Assert.Equal(["ann", null], screen.App.Sent<SearchUsersAction>().Select(search => search.Nickname));
        Assert.Empty(screen.Stage.Log.TakeErrors());
        // The search is ended on the server side, but the field of the destroyed view keeps its
        // text, unlike the field emptied on an ordinary leave.
        Assert.Equal("ann", field.value);
    }

    private static UIInputExtended Field(FriendsScreen screen) => screen.Find("Nickname").Require<UIInputExtended>();

    private static void Search(FriendsScreen screen, string nickname)
    {
        var field = screen.Find("Nickname");
        screen.Stage.Click(field);
        // Emptied so that the typed text is the whole value; the second search must send "ann",
        // not a mix with the "an" before it.
        Field(screen).value = "";
        screen.Stage.Type(nickname);
        screen.Stage.Click(screen.Find("Form").Children.Single(child => child.Name == "Button"));
        screen.Stage.Frame();
    }

    private static bool NobodyFound(FriendsScreen screen) => screen.Find("Found").Children.Single(child => child.Name == "Text").IsActive;
}
