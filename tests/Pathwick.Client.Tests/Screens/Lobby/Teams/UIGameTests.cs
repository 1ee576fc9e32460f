/*
 * Checks when a lobby widget subscribes to its game or team and when it lets go. Two small widgets
 * stand in for real ones: their Bind follows onAddPlayer and logs the player count at each
 * refresh, so the logged list tells how often a binding ran and what it saw. TestModel supplies
 * the games and seats the users.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Tests.Screens.Match.Players;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Lobby.Teams;

public sealed class UIGameTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly TestModel model = new();

    public void Dispose()
    {
        model.Dispose();
        test.Dispose();
    }

    [Fact]
    public void A_team_widget_follows_its_team_only_while_shown_and_refreshes_once_per_binding()
    {
        var game = model.Game(GameDistribution.TwoTeams4, 1);
        var team = game.Teams[1];
        var widget = new TeamPlayers();
        var node = new SceneObject("Team", widget) { Shown = false };
        test.Stage.Attach(node);

        widget.Game = game;
        widget.Team = team;
        Assert.Empty(widget.Shown);

        // Showing the node is what binds, as game and team were set while it was hidden. Assigning
        // the same game again binds a second time.
        node.Shown = true;
        widget.Game = game;
        TestModel.Seat(game, model.User(2));
        TestModel.Seat(game, model.User(3));
        node.Shown = false;
        TestModel.Seat(game, model.User(4));

        // The zeros come from those two bindings of an empty team. Of users 2 and 3 one lands in
        // this team, giving 1; user 4 arrives after hiding and adds nothing.
        Assert.Equal([0, 0, 1], widget.Shown);
    }

    [Fact]
    public void A_game_widget_handed_no_game_lets_go_of_the_old_one()
    {
        var game = model.Game(GameDistribution.AllVsAll3, 1);
        var widget = new PlayerCount();
        test.Attach(widget);

        widget.Game = game;
        widget.Game = null;
        TestModel.Seat(game, model.User(2));

        // The single 1 is the refresh on binding, with user 1 seated. A subscription surviving the
        // null would have added a 2.
        Assert.Equal([1], widget.Shown);
    }

    private sealed class PlayerCount : UIGame
    {
        public List<int> Shown { get; } = [];

        protected override void Bind(Game game, Subscriptions subscriptions) =>
            subscriptions.Follow<IUser>(
                h => game.onAddPlayer += h,
                h => game.onAddPlayer -= h,
                () => Shown.Add(game.PlayersCount));
    }

    private sealed class TeamPlayers : UITeam
    {
        public List<int> Shown { get; } = [];

        protected override void Bind(Game game, GameTeam team, Subscriptions subscriptions) =>
            subscriptions.Follow<IUser>(
                h => team.onAddPlayer += h,
                h => team.onAddPlayer -= h,
                () => Shown.Add(team.PlayersCount));
    }
}
