/*
 * Extension methods that hand an action the value it needs or throw, so callers can chain without
 * null checks. Missing match data raises NotExecutableActionException; data of another type or a
 * missing user record raises UnexpectedActionException.
 */
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Tovek.Games.Actions;

/// <summary>What actions ask of users and matches; whatever is missing fails the action.</summary>
public static class ModelChecks
{
    public static GameData RequireData(this Game game) =>
        game.Data ?? throw new NotExecutableActionException($"Game {game.Id} has no data");

    internal static TData As<TData>(this GameData data)
        where TData : GameData =>
        data as TData ?? throw new UnexpectedActionException($"Game {data.GameId} has no {typeof(TData).Name}");

    internal static bool IsGathering(this Game game) => game.State is GameState.NeedsPlayers or GameState.ReadyToStart;

    /// <summary>
    /// The test is equality: with two required players, a count of two is full.
    /// </summary>
    internal static bool IsFull(this Game game) => game.PlayersCount == game.Settings.RequiredPlayers;

    internal static TRecord Require<TRecord>(this IUser user, string name)
        where TRecord : class, IUserData =>
        user.Get<TRecord>() ?? throw new UnexpectedActionException($"User {user.Id} has no {name} data");
}
