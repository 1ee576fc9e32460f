/*
 * Tests the binders that pass the client's own team, or the game the client is invited to, on to
 * the widgets at and below their node. The model makes user 3 the client and seats users in games,
 * and an empty team widget records what it was handed. One test checks the state right after
 * attaching; the other changes the invitation afterwards and expects the widget to follow.
 */
using System;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Tests.Screens.Match.Players;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.GameInvitations;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Lobby.Teams;

public sealed class BinderTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly TestModel model = new(clientId: 3);

    public void Dispose()
    {
        model.Dispose();
        test.Dispose();
    }

    [Fact]
    public void The_own_team_is_handed_down_with_its_game_even_to_hidden_widgets()
    {
        // Seats are filled in order, two to a team: users 1 and 2 make up the first team, and the
        // client, user 3, is in Teams[1].
        var game = model.Game(GameDistribution.TwoTeams4, 1, 2, 3);
        var (own, hidden) = (new Team(), new Team());

        // Inner is hidden before the binder starts, so its widget gets the team without having
        // been shown.
        test.Stage.Attach(new SceneObject("Banner", own, new SetSelfUIGameTeam(SetSelfUIGameTeam.Target.ThisAndDescendants), new SceneObject("Inner", hidden) { Shown = false }));

        Assert.Equal((game, game.Teams[1]), (own.Game, own.Team));
        Assert.Same(game.Teams[1], hidden.Team);
    }

    [Fact]
    public void An_invitation_hands_its_game_while_shown_and_none_once_it_is_withdrawn()
    {
        var invitation = new UserGameInvitation();
        ((User)model.Client).AddData(invitation);
        var game = model.Game(GameDistribution.AllVsAll2, 1);
        var widget = new Team();
        // The widget sits on a child of the binder's node, so the game reaches it as a descendant.
        test.Attach(new SetInvitedGameUI(SetInvitedGameUI.Target.SelfAndDescendants)).Attach(new SceneObject("Owner", widget));

        invitation.Game = game;
        Assert.Same(game, widget.Game);

        invitation.Game = null;
        Assert.Null(widget.Game);
    }

    /// <summary>
    /// Adds nothing to UITeam; it gives the tests a widget whose Game and Team they can read.
    /// </summary>
    private sealed class Team : UITeam;
}
