using System;
using System.Collections.Generic;
using Pathwick.Client.Shell;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Actions.ServerActions.GameActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.GameInvitations;

namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>The state of the pre-game room: the game shown, the games it pages through and the panel open.</summary>
/// <remarks>Whoever focuses a game has put it among the focusable games first. Every setter announces itself.</remarks>
public sealed class ControlsPregame
{
    public event Action? onSetFocusedSection;
    public event Action? onSetFocusedGame;
    public event Action? onSetFocusedInvitedFriend;

    /// <summary>The game shown; none while the room is closed.</summary>
    public Game? FocusedGame
    {
        get;
        set
        {
            field = value;
            onSetFocusedGame?.Invoke();
        }
    }

    /// <summary>Whether the panel for inviting friends is open.</summary>
    public bool FocusInviteFriend
    {
        get;
        set
        {
            field = value;
            onSetFocusedInvitedFriend?.Invoke();
        }
    }

    public List<Game> FocusableGames { get; set; } = [];

    public PreGameSection FocusedSection
    {
        get;
        set
        {
            field = value;
            onSetFocusedSection?.Invoke();
        }
    }

    /// <summary>Declines an invitation to the game shown, leaves the user's own game, and closes the room, each once the server agrees.</summary>
    /// <remarks>The game left is the user's own, even while another is shown.</remarks>
    public void LeavePregame()
    {
        if (FocusedGame is null)
        {
            return;
        }

        var invitation = App.User?.Get<UserGameInvitation>();
        if (invitation?.Game is { } invited && invited == FocusedGame)
        {
            App.RequiredClient.RequestAction(new ClearGameInvitationAction(), LeaveOwnGame);
        }
        else
        {
            LeaveOwnGame();
        }
    }

    private static void LeaveOwnGame()
    {
        var client = App.RequiredClient;
        if (App.Game is { } game)
        {
            client.RequestAction(new LeaveGameAction(client.ClientId, client.ClientId, game.Id), CloseRoom);
        }
        else
        {
            CloseRoom();
        }
    }

    // The state tree may have been rebuilt while the server answered; the room to close is the one shown now.
    private static void CloseRoom() => App.Controls.Main.Game.Pregame.FocusedGame = null;
}
