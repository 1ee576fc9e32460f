using System.Collections.Generic;

namespace Tovek;

/// <summary>An object that takes part in a deep copy in which shared objects stay shared and cycles end.</summary>
public interface IClonable
{
    /// <summary>Answers this object's one copy within the operation that owns <paramref name="references"/>.</summary>
    /// <param name="references">Maps each source object reached so far, by identity, to its copy.</param>
    object Clone(Dictionary<object, object> references);
}
