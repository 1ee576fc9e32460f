/*
 * Runs the subscribers of a multicast delegate one by one, so that an exception in one does not
 * keep the rest from running. The SafeInvoke overloads only bind their arguments into a lambda;
 * InvokeEach does the calling and the error handling.
 */
using System;

namespace Tovek.Extensions;

/// <summary>Calls every subscriber of a callback even when some fail, and raises the first failure afterwards.</summary>
public static class ActionExtensions
{
    public static void SafeInvoke(this Action action) => InvokeEach(action, subscriber => subscriber());

    public static void SafeInvoke<T1>(this Action<T1> action, T1 arg1) => InvokeEach(action, subscriber => subscriber(arg1));

    public static void SafeInvoke<T1, T2>(this Action<T1, T2> action, T1 arg1, T2 arg2) =>
        InvokeEach(action, subscriber => subscriber(arg1, arg2));

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3> action, T1 arg1, T2 arg2, T3 arg3) =>
        InvokeEach(action, subscriber => subscriber(arg1, arg2, arg3));

    private static void InvokeEach<T>(T callback, Action<T> invoke)
        where T : Delegate
    {
        Exception? firstFailure = null;
        // Delegates are immutable, so subscribing or unsubscribing during the calls does not alter
        // this list.
        foreach (var subscriber in callback.GetInvocationList())
        {
            try
            {
                invoke((T)subscriber);
            }
            catch (Exception e)
            {
                // Only the first exception is kept; later ones are dropped.
                firstFailure ??= e;
            }
        }

        if (firstFailure is not null)
        {
            // Callers find the subscriber's own exception in InnerException.
            throw new InvalidOperationException("Exceptions raised on invoke", firstFailure);
        }
    }
}
