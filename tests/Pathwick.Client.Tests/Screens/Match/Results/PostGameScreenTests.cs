/*
 * Takes the match screen from the end banner through the chest, the earned values and the
 * standings, and checks layout, words, pictures and clean-up along the way. Most tests end the
 * match by receiving SetGameFinishedAction or setting the game's state, run a frame so that the
 * banner appears, and click its section button to open the post-game panel. The panel's state is
 * read from the static ResultsClient.PostGame, and scene parts are found by component type or node
 * name. Labels are mostly compared by key, so those checks do not depend on a language.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Match.Results;
using Pathwick.Client.Screens.Match.Scene.Seats;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Shell.Login;
using Pathwick.Client.Tests.Screens.Match.Scene;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Words;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.ClientActions.GameActions;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Actions.GlobalActions.FriendshipActions;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Match.Results;

public sealed class PostGameScreenTests : IDisposable
{
    private readonly TestClient app = new TestClient().InMatch();
    private readonly MatchScreen screen;

    public PostGameScreenTests()
    {
        screen = new MatchScreen(app);
        // With no advert ready, the device offers no video, so what these tests see of the chest
        // does not depend on one.
        new FakeVideoAds { Ready = false }.Install();
    }

    public void Dispose() => app.Dispose();

    private static ControlsPostGame PostGame => ResultsClient.PostGame;

    private SceneObject Banner => screen.Find("EndBanner");

    private SceneObject Panel => screen.Find("PostGame");

    [Fact]
    public void The_winner_is_told_so_opens_the_chest_sees_the_earned_values_and_the_standings_honours_the_other_and_leaves()
    {
        Assert.False(Banner.IsActive);
        app.Receive(new SetGameFinishedAction(TestClient.GameId), new SetUserObjectsAction(1, new UserElo { Value = 1040 }));
        screen.Stage.Frame();
        Assert.True(Banner.IsActive);
        // Narrowed to the result keys, so other words on the banner do not matter, while a second
        // result shown beside the win would fail.
        Assert.Equal(["Pathwick_Game_Won"], ShownWords(Banner).Where(key => key.StartsWith("Pathwick_Game_", StringComparison.Ordinal)));

        screen.Stage.Click(Banner.FindAllBelow<SetPostGameSection>().Single().Node);
        screen.Stage.Run(1);
        Assert.Equal((false, true, ChestState.Opening), (Banner.IsActive, Panel.IsActive, PostGame.ChestState));

        // A tap cuts only the open chest short, so only the open chest says so.
        Assert.DoesNotContain("Pathwick_PostGame_Tap", ShownWords(Panel));
        // Steps frame by frame to stop as soon as the opening ends, since a longer run could pass
        // over the Opened state altogether. The limit of 600 frames keeps a stuck chest from
        // hanging the test; the next check then fails.
        for (var frame = 0; frame < 600 && PostGame.ChestState == ChestState.Opening; frame++)
        {
            screen.Stage.Frame();
        }

        Assert.Equal(ChestState.Opened, PostGame.ChestState);
        Assert.Contains("Pathwick_PostGame_Tap", ShownWords(Panel));
        // Long enough for the open chest to finish by itself, without the tap that the label
        // offers.
        screen.Stage.Run(8);
        Assert.Equal(ChestState.Finished, PostGame.ChestState);
        // Single also requires that just one label named Count holds a slash.
        Assert.Equal("40 / 50", Panel.FindAllBelow<UILabelExtended>().Single(label => label.Node.Name == "Count" && label.Text.Contains('/', StringComparison.Ordinal)).Text);

        // The panel has two section buttons, and the last one leads to the standings.
        screen.Stage.Click(Panel.FindAllBelow<SetPostGameSection>().Last().Node);
        screen.Stage.Frame();
        var votes = Below(Panel).Where(node => node.Name == "Honour").ToList();
        // The list includes hidden nodes: the player's own row has the vote buttons but does not
        // show them, and the other player's row does.
        Assert.Equal([false, true], votes.Select(node => node.IsActive));
        // The like is given first and the dislike right after it. The dislike replaces it, so no
        // like is left and user 2 is the single dislike.
        screen.Stage.Click(votes[1].Children[0]);
        screen.Stage.Click(votes[1].Children[1]);
        Assert.Equal((0, 2), (PostGame.Likes.Count, PostGame.Dislikes.Single()));

        // Only the other player can be asked for friendship, and the toast tells that the request went out.
        var friends = Below(Panel).Where(node => node.Name == "AddFriend").ToList();
        Assert.Equal([false, true], friends.Select(node => node.IsActive));
        screen.Stage.Click(friends[1]);
        Assert.Equal(2, Assert.Single(app.Sent<SetFriendshipAction>()).OtherId);
        Assert.Equal("Set friendship", screen.Find("Notification").FindAllBelow<UILabelExtended>().Single().key);

        screen.Stage.Click(Panel.FindAllBelow<LeavePostGame>().Single().Node);
        Assert.Single(app.Sent<LeaveGameAction>());
    }

    [Fact]
    public void A_long_nickname_ends_in_an_ellipsis_before_the_score_in_the_seat_list_and_in_the_standings()
    {
        // As many letters as a nickname may have, all of them wide, so that the name cannot fit
        // before the score.
        var longest = new string('W', SetUsername.NicknameLimit);
        app.Seat(1).User.AddData(new UserProfile { Nickname = longest });
        app.Seat(2).User.AddData(new UserProfile { Nickname = "User_188" });
        // The seats' names are read as the screen is built, so it is built again over the profiles.
        screen.Root.Destroy();
        var shown = new MatchScreen(app);
        app.Receive(new SetGameFinishedAction(TestClient.GameId));
        shown.Stage.Frame();
        shown.Stage.Click(shown.Find("EndBanner").FindAllBelow<SetPostGameSection>().Single().Node);
        shown.Stage.Run(8);
        shown.Stage.Click(shown.Find("PostGame").FindAllBelow<SetPostGameSection>().Last().Node);
        shown.Stage.Frame();

        // Every name beside a score, in the seat list behind the panel and in the panel's standings.
        var rows = shown.Root.FindAllBelow<UILabelPlayerName>()
            .Select(name => (name: name.Node.Require<UILabelExtended>(), score: name.Node.Parent!.Children.FirstOrDefault(part => part.Name == "Turns")))
            .Where(row => row.name.Node.IsActive && row.score is { IsActive: true })
            .ToList();
        // The long name must be found twice, once in the seat list and once in the standings;
        // otherwise the checks below could pass without having seen both places.
        Assert.Equal(2, rows.Count(row => row.name.Text == longest));
        Assert.All(rows, row =>
        {
            var score = row.score!.Require<UILabelExtended>();
            // The name is measured from its left edge and the score back from its right edge, by
            // printed width and not by the label's box. A name at 10 that prints 90 wide ends at
            // 100; a score 20 wide with its right edge at 130 begins at 110, so they stay apart.
            var nameEnds = row.name.WorldRect.Left + row.name.PrintedSize.X;
            var scoreBegins = score.WorldRect.Right - score.PrintedSize.X;
            Assert.True(nameEnds < scoreBegins, $"'{row.name.Text}' ends at {nameEnds}, its score '{score.Text}' begins at {scoreBegins}");
            // The name has to be cut and not shrunk, so its printed size must equal the size asked
            // for.
            Assert.Equal(row.name.FontSize, row.name.PrintedFontSize);
            var printed = row.name.Layout!.ToString();
            Assert.True(row.name.Text == longest ? printed.EndsWith('\u2026') : printed == row.name.Text, $"'{row.name.Text}' is printed as '{printed}'");
        });
    }

    [Theory]
    [InlineData(LanguageCode.EN)]
    [InlineData(LanguageCode.ES)]
    public void The_tabs_words_keep_their_full_size_in_every_language(LanguageCode language)
    {
        app.Receive(new SetGameFinishedAction(TestClient.GameId));
        screen.Stage.Frame();
        screen.Stage.Click(Banner.FindAllBelow<SetPostGameSection>().Single().Node);
        screen.Stage.Run(1);
        var tabs = Panel.FindAllBelow<SetPostGameSection>().Select(tab => tab.Node.Children.Single(child => child.Name == "Label").Require<UILabelExtended>()).ToList();
        // Puts each language's word straight into the label by its key; the frame after it lays
        // the text out again, and before that PrintedFontSize would describe the old word.
        tabs.ForEach(label => label.Text = WordCatalogue.Text(label.key, language)!);
        screen.Stage.Frame();

        Assert.Equal(2, tabs.Count);
        Assert.All(tabs, label => Assert.True(label.FontSize == label.PrintedFontSize, $"'{label.Text}' is printed at {label.PrintedFontSize}, not {label.FontSize}"));
    }

    [Fact]
    public void A_cancelled_match_says_so_and_goes_straight_to_the_values_that_it_did_not_change()
    {
        // The state alone ends the match here, with no new values received. The chest must then be
        // Finished without a click on it.
        app.Game.State = GameState.Cancelled;
        screen.Stage.Frame();
        Assert.Contains("Pathwick_Game_Cancelled", ShownWords(Banner));

        screen.Stage.Click(Banner.FindAllBelow<SetPostGameSection>().Single().Node);
        screen.Stage.Run(3);

        Assert.Equal(ChestState.Finished, PostGame.ChestState);
        Assert.True(Below(Panel).Single(node => node.Name == "Earned").IsActive);
    }

    [Fact]
    public void Once_gone_the_screen_leaves_no_listener_on_the_match_states_that_it_was_built_over_even_after_they_were_replaced()
    {
        var games = Pathwick.Client.Shell.App.Controls.Main.Game;
        // Both states are kept here because the resets below replace them in the controls, and the
        // old objects are the ones to examine.
        var (inGame, postGame) = (games.InGame, games.PostGame);
        // Opening each section gives its parts the chance to subscribe, so that the clean-up is
        // tested on more than the first view.
        foreach (var tab in screen.Root.FindAllBelow<SetInGameSection>())
        {
            screen.Stage.Click(tab.Node);
        }

        screen.Stage.Click(screen.HandTiles[0]);
        app.Receive(new SetGameFinishedAction(TestClient.GameId));
        screen.Stage.Frame();
        // The list is fixed before the first click, as clicking changes which buttons are active.
        foreach (var section in screen.Root.FindAllBelow<SetPostGameSection>().Where(button => button.Node.IsActive).ToList())
        {
            screen.Stage.Click(section.Node);
        }

        // Shows that listeners were there and that Listened can find them; without this the last
        // check could pass for nothing.
        Assert.NotEmpty(Listened(inGame).Concat(Listened(inGame.MovingTokens)).Concat(Listened(postGame)));
        // The states are replaced before the screen goes, so each part must unsubscribe from the
        // object it subscribed to and not from the one that is current by then.
        games.ResetInGame();
        games.ResetPostGame();
        screen.Root.Destroy();
        screen.Stage.Frames(2);

        Assert.Empty(Listened(inGame).Concat(Listened(inGame.MovingTokens)).Concat(Listened(postGame)));
    }

    [Fact]
    public void Every_picture_that_the_post_game_screen_names_is_in_its_atlas()
    {
        string[] names =
        [
            ResultsArt.ClosedChest, ResultsArt.Coin, ResultsArt.Like, ResultsArt.Dislike, ResultsArt.Trophy,
            .. ResultsArt.OpeningFrames, .. ResultsArt.OpenedFrames, .. ResultsArt.EloBadges.Values, .. ResultsArt.HonorBadges.Values,
            .. ResultsArt.Places.Values, .. ResultsArt.Teams.Values,
        ];

        var regions = ResultsArt.Atlas.Regions;
        Assert.All(names, name => Assert.Contains(name, regions.Keys));
    }

    // The events that still have a listener, read from the fields behind them.
    private static string[] Listened(object state) =>
        [.. state.GetType().GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)
            .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType) && field.GetValue(state) is not null)
            .Select(field => $"{state.GetType().Name}.{field.Name}")];

    /// <summary>
    /// Lists the nodes below this one, each before its own children and without the starting node.
    /// Hidden nodes are included, which the checks on IsActive need.
    /// </summary>
    private static IEnumerable<SceneObject> Below(SceneObject node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    private static string[] ShownWords(SceneObject node) =>
        [.. node.FindAllBelow<UILabelExtended>().Where(label => label.Node.IsActive).Select(label => label.key)];
}
