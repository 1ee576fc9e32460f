using System;
using System.Collections.Generic;

namespace Tovek.Games.Data.Games;

/// <summary>Finds an element by its class without allocating, as the rules do many times in every move.</summary>
internal static class TypedLookup
{
    public static T? FirstOf<T>(this IReadOnlyList<object> elements)
        where T : class
    {
        for (var i = 0; i < elements.Count; i++)
        {
            if (elements[i] is T match)
            {
                return match;
            }
        }

        return null;
    }

    public static T RequiredOf<T>(this IReadOnlyList<object> elements)
        where T : class => elements.FirstOf<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}");
}
