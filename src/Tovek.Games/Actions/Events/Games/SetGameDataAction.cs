/*
 * Rebuilds a match by replay: Execute makes fresh data from the game's settings and teams, starts
 * it, resolves the stored moves in order and then applies the snapshot. The game receives the data
 * only once all of that has succeeded.
 */
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Data.Games;

namespace Tovek.Games.Actions.ClientActions.GameActions;

/// <summary>Hands a running match to a client: the moves to replay, and a snapshot of its timers and votes.</summary>
public sealed class SetGameDataAction(int gameId, IEnumerable<IGameDataAction> actions, GameDataValues gameDataValues)
    : ClientGameAction(gameId)
{
    /// <summary>
    /// Copied into a new list, so moves added to the source afterwards do not enter this action.
    /// </summary>
    [JsonProperty] private readonly List<IGameDataAction> actions = [.. actions];
    [JsonProperty] private readonly GameDataValues gameDataValues = gameDataValues;

    public SetGameDataAction(int gameId, GameData data)
        : this(gameId, data.Actions, data.Values)
    {
    }

    private SetGameDataAction()
        : this(0, [], new GameDataValues())
    {
    }

    public IReadOnlyList<IGameDataAction> Actions => actions;

    public GameDataValues GameDataValues => gameDataValues;

    public override void Execute(Game game)
    {
        Ensure.Expected(game.State == GameState.Running, $"Game {GameId} is not running");
        Ensure.Expected(game.Data is null, $"Game {GameId} already has data");

        var data = game.Settings.CreateGameData(game.Id, game.Teams);
        try
        {
            data.StartGame();
            actions.ForEach(move => data.ResolveAction(move, save: true, delayTicks: 0));
            // Comes after the replay, so that the snapshot's values have the last word over what
            // the moves set.
            data.SetGameDataValues(gameDataValues);
        }
        catch
        {
            // Its turn timer is already running.
            data.Dispose();
            throw;
        }

        // Assigned last, so a failed replay leaves the game without data and the check above still
        // admits another attempt.
        game.Data = data;
    }
}
