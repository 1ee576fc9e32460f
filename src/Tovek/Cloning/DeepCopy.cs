using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Linq;

namespace Tovek;

/// <summary>Starts a deep copy and carries it on to members and lists without casts.</summary>
public static class DeepCopy
{
    /// <summary>Makes an empty map of copies. It is keyed by identity, so equal but distinct objects get a copy each.</summary>
    public static Dictionary<object, object> NewReferences() => new(ReferenceEqualityComparer.Instance);

    /// <summary>Answers the copy of <paramref name="source"/> as its own type; null stays null.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T? CopyOf<T>(this Dictionary<object, object> references, T? source)
        where T : class, IClonable => (T?)source?.Clone(references);

    /// <summary>Answers the copies of <paramref name="sources"/> in their order.</summary>
    public static List<T> CopiesOf<T>(this Dictionary<object, object> references, IEnumerable<T> sources)
        where T : class, IClonable => [.. sources.Select(source => references.CopyOf(source))];
}
