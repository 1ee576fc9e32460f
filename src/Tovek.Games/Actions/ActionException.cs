using System;

namespace Tovek.Games.Actions;

/// <summary>A failure of the action layer that has no more specific cause.</summary>
public sealed class ActionException : Exception
{
    public ActionException()
    {
    }

    public ActionException(string message)
        : base(message)
    {
    }

    public ActionException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
