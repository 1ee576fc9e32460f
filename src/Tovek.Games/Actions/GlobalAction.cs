using Newtonsoft.Json;

namespace Tovek.Games.Actions;

/// <summary>A request that, once the server has accepted it, every client concerned executes too.</summary>
public abstract class GlobalAction(int clientId) : ServerAction, IGlobalAction
{
    [JsonProperty] private readonly int clientId = clientId;

    public int ClientId => clientId;
}
