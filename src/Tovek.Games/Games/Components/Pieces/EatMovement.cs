/*
 * Adds an ordered list of captured component ids to a movement's path, and includes it in copying
 * and equality.
 */
using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A movement that captures components on its way.</summary>
public class EatMovement : Movement
{
    [JsonProperty] private List<string?> eatenComponentIds = [];

    public List<string?> EatenComponentIds => [.. eatenComponentIds];

    public void AddEatenComponentId(string? eatenComponentId) => eatenComponentIds.Add(eatenComponentId);

    public void AddEatenComponentIds(IEnumerable<string?> eatenComponentIds) =>
        this.eatenComponentIds.AddRange(eatenComponentIds);

    public void CopyValues(EatMovement movement)
    {
        base.CopyValues(movement);
        // The property builds a new list, so later additions to one movement do not reach the
        // other.
        eatenComponentIds = movement.EatenComponentIds;
    }

    /// <summary>
    /// The order of captures counts: a then b is not equal to b then a.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is EatMovement other && eatenComponentIds.SequenceEqual(other.eatenComponentIds) && base.Equals(other);

    public override int GetHashCode() => base.GetHashCode();
}
