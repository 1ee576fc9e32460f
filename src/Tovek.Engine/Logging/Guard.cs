using System;

namespace Tovek.Engine.Logging;

/// <summary>Calls one receiver among many, so that its failure is logged and the others still get their turn.</summary>
public static class Guard
{
    public static void Run(Action call) => Run(call, static call => call());

    public static void Run<T>(T receiver, Action<T> call)
    {
        try
        {
            call(receiver);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
