/*
 * Adds a user to a match's spectators and points the user's record at that match.
 */
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Tovek.Games.Actions.GlobalActions.GameUserInActions;

/// <summary>Lets the acting user watch a match.</summary>
public sealed class AddSpectatorAction(int clientId, int gameId) : GameUserInAction(clientId, gameId)
{
    private AddSpectatorAction()
        : this(0, 0)
    {
    }

    protected override UserGameSituation Situation => UserGameSituation.Spectating;

    /// <summary>
    /// Unlike AddPlayerAction, this sets no team and leaves the match's state alone, since a
    /// spectator takes no seat.
    /// </summary>
    protected override void Join(IUser user, UserGame record, Game game)
    {
        Ensure.Executable(game.CanSpectate(user), $"User {ClientId} does not have required conditions to spectate game {GameId}");

        game.AddSpectator(user);
        record.Situation = Situation;
        record.Game = game;
    }
}
