/*
 * Gives each request a number, settable after construction, that its ServerResult refers to.
 */
using Newtonsoft.Json;

namespace Tovek.Games.Actions;

/// <summary>A request to the server.</summary>
public abstract class ServerAction : IServerAction
{
    [JsonProperty] private int actionId;

    public int ActionId
    {
        get => actionId;
        set => actionId = value;
    }
}
