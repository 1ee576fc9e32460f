using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games;

/// <summary>A snapshot of the clocks and votes of a running match, which a joining client restores after the replay.</summary>
public sealed class GameDataValues
{
    [JsonProperty] private List<IGameDataModuleValues> moduleValues = [];

    public void Add(IGameDataModuleValues module) => moduleValues.Add(module);

    public T? Get<T>()
        where T : class, IGameDataModuleValues => moduleValues.FirstOf<T>();

    public List<T> GetAll<T>()
        where T : IGameDataModuleValues => [.. moduleValues.OfType<T>()];
}
