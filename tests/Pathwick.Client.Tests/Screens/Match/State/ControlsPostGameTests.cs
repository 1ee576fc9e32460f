/*
 * Covers ControlsPostGame, the state of the screen after a match: honour votes, focused section
 * and chest. The first two tests work on a bare instance and record its events; the last calls the
 * static LeavePostGame, which finds its game through the client that was built before it.
 */
using System.Collections.Generic;
using Pathwick.Client.Screens.Match.State;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;

namespace Pathwick.Client.Tests.Screens.Match.State;

public sealed class ControlsPostGameTests
{
    [Fact]
    public void Votes_are_announced_only_when_they_change_and_a_reset_takes_them_back_oldest_first()
    {
        var postGame = new ControlsPostGame();
        var log = new List<string>();
        postGame.onAddLike += id => log.Add($"+like {id}");
        postGame.onRemoveLike += id => log.Add($"-like {id}");
        postGame.onAddDislike += id => log.Add($"+dislike {id}");
        postGame.onRemoveDislike += id => log.Add($"-dislike {id}");

        postGame.AddLike(4);
        postGame.AddLike(4);
        postGame.AddLike(2);
        postGame.RemoveDislike(3);
        postGame.AddDislike(3);
        // Clearing the list that Likes returns must not touch the votes themselves: the reset
        // below still takes back 4 and then 2.
        postGame.Likes.Clear();
        // Emptied here so that the comparison sees the reset's announcements alone.
        log.Clear();
        postGame.ResetHonorVotes();

        Assert.Equal(["-like 4", "-like 2", "-dislike 3"], log);
        Assert.Empty(postGame.Likes);
        Assert.Empty(postGame.Dislikes);
    }

    [Fact]
    public void A_fresh_screen_is_closed_and_every_set_is_announced()
    {
        var postGame = new ControlsPostGame();
        Assert.Equal((PostGameSection.None, ChestState.Closed), (postGame.FocusedSection, postGame.ChestState));
        var raised = 0;
        postGame.onSetChestState += () => raised++;

        postGame.ChestState = ChestState.Closed;
        postGame.ChestState = ChestState.Closed;

        Assert.Equal(2, raised);
    }

    [Fact]
    public void Leaving_names_the_client_twice_and_the_current_game_and_without_a_game_sends_nothing()
    {
        // The block disposes the idle client before the next is built, because the static call
        // works on whichever client is current.
        using (var idle = new TestClient())
        {
            ControlsPostGame.LeavePostGame();
            Assert.Empty(idle.Frames);
        }

        using var app = new TestClient().InMatch();
        ControlsPostGame.LeavePostGame();

        var leave = Assert.Single(app.Sent<LeaveGameAction>());
        Assert.Equal((1, 1, TestClient.GameId), (leave.ClientId, leave.OtherId, leave.GameId));
    }
}
