using Newtonsoft.Json;
using Tovek.Games.Data.Games;

namespace Tovek.Games.Actions.ClientActions;

/// <summary>The server's word on the state of a match.</summary>
public abstract class ClientGameAction(int gameId) : IClientAction
{
    [JsonProperty] private readonly int gameId = gameId;

    public int GameId => gameId;

    public abstract void Execute(Game game);
}
