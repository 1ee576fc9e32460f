/*
 * Pairs the failure's message with a status that callers can branch on.
 */
using System;

namespace Pathwick.Client.Device.SignIn;

/// <summary>A sign-in failed.</summary>
public sealed class SignInException(SignInStatus status, string message) : Exception(message)
{
    public SignInStatus Status { get; } = status;
}
