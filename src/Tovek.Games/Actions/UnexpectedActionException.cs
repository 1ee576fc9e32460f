using System;

namespace Tovek.Games.Actions;

/// <summary>The action contradicts the protocol or the bookkeeping of the client.</summary>
public sealed class UnexpectedActionException : Exception
{
    public UnexpectedActionException()
    {
    }

    public UnexpectedActionException(string message)
        : base(message)
    {
    }

    public UnexpectedActionException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
