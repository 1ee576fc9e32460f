using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>One move of a component along a path of ids.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Movement
{
    [JsonProperty] private string? componentId;
    [JsonProperty] private List<string?> pathIds = [];

    public string? ComponentId
    {
        get => componentId;
        set => componentId = value;
    }

    /// <summary>The path itself, which shows later additions.</summary>
    public IEnumerable<string?> PathIds => pathIds;

    public void AddPathId(string? pathId) => pathIds.Add(pathId);

    public void AddPathIds(IEnumerable<string?> pathIds) => this.pathIds.AddRange(pathIds);

    public void CopyValues(Movement movement)
    {
        componentId = movement.componentId;
        pathIds = [.. movement.pathIds];
    }

    public override bool Equals(object? obj) =>
        obj is Movement other && componentId == other.componentId && pathIds.SequenceEqual(other.pathIds);

    // A movement is mutable, so its hash must not follow its contents.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
