using System;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>Reads a message type back as a value of one message set.</summary>
internal static class MessageNames
{
    /// <summary>Takes only a value's exact name: a number or a list of names, which a parser of enumerations would take too, is none.</summary>
    public static bool TryParse<T>(string? name, out T value)
        where T : struct, Enum
    {
        value = default;
        return name is not null && Array.IndexOf(Enum.GetNames<T>(), name) >= 0 && Enum.TryParse(name, out value);
    }
}
