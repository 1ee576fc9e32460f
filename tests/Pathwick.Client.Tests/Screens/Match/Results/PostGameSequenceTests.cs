/*
 * Follows the order of the post-game results: the chest opens, the coins fly, then the bars fill.
 * ResultsClient hosts the manager without the full match screen and records the chest states
 * passed through and the bars started, so a test sets the outcome, focuses the Results section,
 * runs the stage and compares these records. FakeVideoAds stands in for the video that a loser can
 * watch. The times run are chosen to fall inside a certain phase, so a change to the sequence's
 * timing can move a test into another one.
 */
using System;
using System.Linq;
using Pathwick.Client.Device.Adverts;
using Pathwick.Client.Screens.Match.Results;
using Pathwick.Client.Screens.Match.State;
using Tovek.Games.Actions.ServerActions.GameActions;
using Tovek.Games.Data.Games;
using static Pathwick.Client.Screens.Match.State.ChestState;

namespace Pathwick.Client.Tests.Screens.Match.Results;

public sealed class PostGameSequenceTests : IDisposable
{
    private readonly ResultsClient client = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so this device is installed after the client has
    /// been set up and is the one in place when a test starts.
    /// </summary>
    private readonly FakeVideoAds adverts = new FakeVideoAds().Install();

    public void Dispose() => client.Dispose();

    private static ControlsPostGame PostGame => ResultsClient.PostGame;

    /// <summary>Where the rating, honour and level bars stand; the rating bar of a winner takes two steps, one per category.</summary>
    private float[] Bars => [.. client.Bars.Select(bar => bar.From)];

    [Fact]
    public void The_winners_chest_opens_by_itself_the_coins_fly_and_then_the_bars_fill_one_after_another()
    {
        client.Finish(won: true);
        PostGame.FocusedSection = PostGameSection.Results;

        // The running time is 0.9 s here, with the chest opening, then 1.7 s, with it open, and
        // 2.7 s, with coins flying but no bar started. The last run leaves room for all the bars.
        client.App.Stage.Run(0.9);
        Assert.Equal([Opening], client.States);
        client.App.Stage.Run(0.8);
        Assert.Equal([Opening, Opened], client.States);
        Assert.True(client.Opened.IsPlaying);

        client.App.Stage.Run(1);
        Assert.True(client.Coins.IsInstantiating);
        Assert.Empty(client.Started);

        client.App.Stage.Run(8);
        Assert.Equal([Opening, Opened, Finished], client.States);
        Assert.Equal("2,100", client.CoinLabel.label.Text);
        // Unmoved, the bars stand at 0.5, 1.5 and 3.25, so the win adds 1, 0.5 and 0.25.
        Assert.Equal([1.5f, 2f, 3.5f], Bars);
        // Each entry is the index of a bar that began to fill. The rating bar comes twice because
        // its gain is filled in two steps.
        Assert.Equal([0, 0, 1, 2], client.Started);
        Assert.False(client.Opened.IsPlaying);
        // A winner's chest needs no video, so no reward is asked for.
        Assert.Empty(client.App.Sent<GetGameRewardAction>());
    }

    [Theory]
    [InlineData(GameState.Cancelled, false)]
    [InlineData(GameState.Finished, true)]
    public void A_cancelled_match_or_a_spectator_ends_the_chest_at_once_and_moves_no_bar(GameState state, bool spectator)
    {
        if (spectator)
        {
            // User 3 has no seat in the match, so there is no result to show for them.
            client.App.Client.ClientId = 3;
        }

        client.App.Game.State = state;
        PostGame.FocusedSection = PostGameSection.Results;
        client.App.Stage.Run(3);

        Assert.Equal([Finished], client.States);
        Assert.Equal([0.5f, 1.5f, 3.25f], Bars);
        Assert.Empty(client.Started);
    }

    [Theory]
    [InlineData(ShowResult.Finished, true, Opening, 1)]
    [InlineData(ShowResult.Skipped, true, WatchingVideo, 0)]
    [InlineData(ShowResult.Failed, true, WatchingVideo, 0)]
    [InlineData(ShowResult.Finished, false, Closed, 0)]
    public void A_loser_may_open_the_chest_by_watching_a_video_to_its_end(ShowResult outcome, bool ready, ChestState chest, int requests)
    {
        client.Finish(won: false);
        (adverts.Outcome, adverts.Ready) = (outcome, ready);
        PostGame.FocusedSection = PostGameSection.Results;
        client.App.Stage.Run(2);
        // Unlike the winner's, a loser's chest stays shut until something is done.
        Assert.Empty(client.States);

        client.Manager.WatchVideo();
        // The second call must start no further video and ask for no second reward. If no video is
        // ready, the chest stays Closed; if one is cut short or fails, it stays at WatchingVideo.
        client.Manager.WatchVideo();

        Assert.Equal((chest, requests, ready ? 1 : 0), (PostGame.ChestState, client.App.Sent<GetGameRewardAction>().Count, adverts.Shown));
        // A failed video is logged once; a skipped or missing one leaves no error.
        Assert.Equal(outcome == ShowResult.Failed ? ["The ad failed to be shown."] : [], client.App.Stage.Log.TakeErrors());
    }

    [Fact]
    public void Skipping_goes_straight_to_the_bars_and_a_second_visit_of_the_results_starts_nothing_again()
    {
        client.Finish(won: false);
        PostGame.FocusedSection = PostGameSection.Results;

        new SkipChest().OnClicked();
        client.App.Stage.Run(8);
        PostGame.FocusedSection = PostGameSection.Table;
        // Going to the table and back focuses the results a second time, which must not play the
        // sequence again.
        PostGame.FocusedSection = PostGameSection.Results;
        client.App.Stage.Run(3);

        Assert.Equal([Finished], client.States);
        Assert.Equal([0, 1, 2], client.Started);
        // The loss takes the rating bar from 0.5 down to 0, while honour and level stay where they
        // were.
        Assert.Equal([0f, 1.5f, 3.25f], Bars);
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(1.8, true)]
    [InlineData(2.5, true)]
    public void Skipping_again_or_during_the_opening_adds_the_earnings_to_the_bars_only_once(double after, bool openedFirst)
    {
        client.Finish(won: true);
        PostGame.FocusedSection = PostGameSection.Results;
        client.App.Stage.Run(after);

        // Skipped at 0.5 s the chest is still opening and never reaches Opened; at 1.8 s and 2.5 s
        // it has already opened. The second skip finds the sequence finished and must not add the
        // earnings again.
        new SkipChest().OnClicked();
        new SkipChest().OnClicked();
        client.App.Stage.Run(10);

        Assert.Equal(openedFirst ? [Opening, Opened, Finished] : [Opening, Finished], client.States);
        Assert.Equal([1.5f, 2f, 3.5f], Bars);
        Assert.Equal([0, 0, 1, 2], client.Started);
    }

    [Fact]
    public void Cutting_the_open_chest_short_in_its_pause_shows_the_bars_at_once_while_the_coins_still_fly()
    {
        client.Finish(won: true);
        PostGame.FocusedSection = PostGameSection.Results;
        client.Manager.OmitChestOpening();
        client.App.Stage.Run(1.2);
        // Neither this call nor the one before it has an effect, as the chest is not open yet: at
        // 1.2 s it is still Opening.
        client.Manager.OmitChestOpening();
        Assert.Equal([Opening], client.States);

        client.App.Stage.Run(0.5);
        // At 1.7 s the chest is open, so the cut now works and the first bar starts within a
        // frame.
        new OmitChestOpening().OnClicked();
        client.App.Stage.Frame();
        Assert.Equal([Opening, Opened, Finished], client.States);
        Assert.Equal([0], client.Started);

        client.App.Stage.Run(0.5);
        // The cut ends the pause but not the coins, which go on until the label reaches its full
        // amount.
        Assert.True(client.Coins.IsInstantiating);
        client.App.Stage.Run(8);
        Assert.Equal("2,100", client.CoinLabel.label.Text);
        Assert.Equal([1.5f, 2f, 3.5f], Bars);
        Assert.Equal([Opening, Opened, Finished], client.States);
    }

    [Fact]
    public void Gone_with_its_scene_the_manager_unchains_the_bars()
    {
        client.Finish(won: false);
        PostGame.FocusedSection = PostGameSection.Results;
        new SkipChest().OnClicked();
        client.App.Stage.Run(8);

        client.Manager.Node.DestroyNow();
        // While the manager lives, the end of one bar's filling starts the next. With it
        // destroyed, bar 0 adds just its own entry and bars 1 and 2 stay still.
        client.Bars[0].AnimateProgress(0.25f, forceFilled: false);
        client.App.Stage.Run(3);

        Assert.Null(ManagerPostGameResults.Instance);
        Assert.Equal([0, 1, 2, 0], client.Started);
    }
}
