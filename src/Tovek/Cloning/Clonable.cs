using System.Collections.Generic;

namespace Tovek;

/// <summary>Copies itself by making an empty instance, recording it in the map of copies and then filling it.</summary>
public abstract class Clonable : IClonable
{
    public object Clone(Dictionary<object, object> references)
    {
        if (references.TryGetValue(this, out var copy))
        {
            return copy;
        }

        // Recorded before it is filled, so that a path leading back here finds the copy and ends.
        copy = references[this] = CreateInstance();
        CloneValuesTo(copy, references);
        return copy;
    }

    /// <summary>Makes an empty object of the concrete class.</summary>
    protected abstract object CreateInstance();

    /// <summary>Fills <paramref name="obj"/> from this object, base class first, unless it is of another class.</summary>
    protected abstract void CloneValuesTo(object obj, Dictionary<object, object> references);
}
