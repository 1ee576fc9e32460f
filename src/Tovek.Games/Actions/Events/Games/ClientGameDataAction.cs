using Newtonsoft.Json;
using Tovek.Games.Data.Games;

namespace Tovek.Games.Actions.ClientActions;

/// <summary>A change that the server makes to a match's running data, with no rule check and no rollback.</summary>
public abstract class ClientGameDataAction(int gameId) : IClientAction
{
    [JsonProperty] private readonly int gameId = gameId;
    [JsonProperty] private long ticks;

    public int GameId => gameId;

    /// <summary>The server's clock when it made the change.</summary>
    public long Ticks
    {
        get => ticks;
        set => ticks = value;
    }

    public void Execute(GameData data, long delayTicks) => OnExecute(data, delayTicks);

    public abstract void SyncData(long delayTicks);

    protected abstract void OnExecute(GameData data, long delayTicks);
}
