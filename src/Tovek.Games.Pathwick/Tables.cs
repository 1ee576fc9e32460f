using System;

namespace Tovek.Games.Data.Games;

/// <summary>Reads the tables that hold one row for each value of an enumeration.</summary>
internal static class Tables
{
    /// <exception cref="NotImplementedException">The value is not one that the rules know.</exception>
    public static T Row<T>(this T[] table, int value) =>
        (uint)value < table.Length ? table[value] : throw new NotImplementedException();
}
