using System;
using Newtonsoft.Json;
using Tovek.Games.Data.Games;

namespace Tovek.Games.Actions.GlobalActions;

/// <summary>A move of a running match, which its player's client executes before the server has answered.</summary>
public abstract class GameDataAction(int clientId, int gameId) : GlobalAction(clientId), IGameDataAction
{
    [JsonProperty] private readonly int gameId = gameId;
    [JsonProperty] private bool comfirmed;
    [JsonProperty] private long ticks;

    // The data on which the move is in effect.
    private GameData? gameData;

    public event Action<IGameDataAction>? onSetConfirmed;

    public int GameId => gameId;

    /// <summary>Whether the server has executed the move.</summary>
    public bool Confirmed
    {
        get => comfirmed;
        set
        {
            comfirmed = value;
            onSetConfirmed?.Invoke(this);
        }
    }

    /// <summary>The server's clock when it executed the move.</summary>
    public long Ticks
    {
        get => ticks;
        set => ticks = value;
    }

    public void Execute(GameData gameData, long delayTicks)
    {
        Ensure.Expected(gameData != this.gameData, "Action has been already executed");
        this.gameData = null;

        // A look-ahead tries moves that are known to be legal and never takes them back.
        if (gameData.IsCloned)
        {
            OnExecute(gameData, delayTicks);
            return;
        }

        CheckIfCanExecute(gameData);
        OnExecute(gameData, delayTicks);
        this.gameData = gameData;
    }

    public void RollBack()
    {
        Ensure.Expected(gameData is not null, "Action has been already rolled back");
        OnRollBack();
        gameData = null;
    }

    public abstract void SyncData(long delayTicks);

    /// <summary>Throws a <see cref="NotExecutableActionException"/> if the move breaks the rules.</summary>
    protected abstract void CheckIfCanExecute(GameData data);

    protected abstract void OnExecute(GameData data, long delayTicks);

    protected abstract void OnRollBack();
}
