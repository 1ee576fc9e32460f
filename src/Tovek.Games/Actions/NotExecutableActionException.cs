using System;

namespace Tovek.Games.Actions;

/// <summary>The state of the model does not allow the action.</summary>
public sealed class NotExecutableActionException : Exception
{
    public NotExecutableActionException()
    {
    }

    public NotExecutableActionException(string message)
        : base(message)
    {
    }

    public NotExecutableActionException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
