/*
 * Turns a failed condition into an exception whose type tells two kinds of failure apart,
 * NotExecutableActionException or UnexpectedActionException; the login checks raise the first.
 */
using System.Diagnostics.CodeAnalysis;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions;

/// <summary>States the preconditions of an action, one to a line.</summary>
public static class Ensure
{
    /// <summary>
    /// The attribute tells the compiler that the condition holds once the call returns, so a null
    /// test passed here counts for the lines after it.
    /// </summary>
    public static void Executable([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new NotExecutableActionException(otherwise);
        }
    }

    public static void Expected([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new UnexpectedActionException(otherwise);
        }
    }

    public static void LoggedIn(IClientSocket client, string otherwise = "Client is not logged.") =>
        Executable(client.ClientId != 0, otherwise);

    public static void LoggedOut(IClientSocket client, string otherwise) => Executable(client.ClientId == 0, otherwise);
}
