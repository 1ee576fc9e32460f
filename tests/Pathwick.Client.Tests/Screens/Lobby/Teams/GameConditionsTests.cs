/*
 * Tests conditions and a label that depend on who is in a game. A condition is attached, given its
 * game or user, and started with StartEvaluating; from then on it has to follow the model by
 * itself, so the tests change the seats and read Evaluation again without another start. The
 * client is user 2, which leaves user 1 free to be the first player of a game.
 */
using System;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Tests.Screens.Match.Players;
using Tovek.Engine.Text;
using Tovek.Games.Data.Games;
using Tovek.Testing;
using static Pathwick.Client.UI.Conditions.ConditionEvaluation;

namespace Pathwick.Client.Tests.Screens.Lobby.Teams;

public sealed class GameConditionsTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly TestModel model = new(clientId: 2);

    public void Dispose()
    {
        model.Dispose();
        test.Dispose();
    }

    [Fact]
    public void The_client_becomes_owner_by_joining_an_empty_game_or_when_the_first_player_leaves()
    {
        // The first game has no players and the second has user 1, so the client joins one as its
        // first player and the other as its second.
        var (empty, joined) = (model.Game(GameDistribution.AllVsAll3), model.Game(GameDistribution.AllVsAll3, 1));
        var (first, second) = (new EvaluateGameOwner(), new EvaluateGameOwner());
        test.Attach(first);
        test.Attach(second);
        first.Game = empty;
        second.Game = joined;
        first.StartEvaluating();
        second.StartEvaluating();

        TestModel.Seat(empty, model.Client);
        TestModel.Seat(joined, model.Client);
        Assert.Equal((ContitionValue.True, ContitionValue.False), (first.Evaluation.Value, second.Evaluation.Value));

        // With user 1 gone the client is the first player left, and the running condition turns
        // from False to True.
        joined.RemovePlayer(model.User(1), removeFromTeam: true);
        Assert.Equal(ContitionValue.True, second.Evaluation.Value);
    }

    [Fact]
    public void A_user_is_on_the_clients_game_when_both_are_in_the_same_one_or_in_none()
    {
        var friend = new EvaluateOnClientGame();
        test.Attach(friend);
        friend.User = model.User(5);
        friend.StartEvaluating();
        // Neither user 5 nor the client is in a game, and having none on both sides counts as
        // being together.
        Assert.Equal(ContitionValue.True, friend.Evaluation.Value);

        // Now user 5 has a game and the client still has none, so the two differ.
        model.Game(GameDistribution.AllVsAll3, 5);
        Assert.Equal(ContitionValue.False, friend.Evaluation.Value);
    }

    [Fact]
    public void The_game_number_follows_every_binding_and_is_empty_without_a_game()
    {
        var label = new Label();
        var id = new UIGameId();
        test.Attach(label, id);

        // The model numbers its games from 1, so the second binding has to replace "#1" by "#2".
        id.Game = model.Game();
        id.Game = model.Game();
        Assert.Equal("#2", label.Text);

        id.Game = null;
        Assert.Equal(string.Empty, label.Text);
    }
}
