/*
 * Starts a device sign-in and turns its outcome into one of two callbacks: the id token on
 * success, or the error name Permanent on a fault or a cancellation. Registration builds the
 * configuration from webClientId, so that has to happen before a sign-in. The outcome is posted to
 * the stage, which keeps the callbacks off the thread that finished the task.
 */
using System;
using System.Collections.Generic;
using System.Threading;
using System.Threading.Tasks;
using Pathwick.Client.Device.SignIn;
using Tovek.Engine.Logging;
using Tovek.Games.Data.ServerResults;

namespace Pathwick.Client.Shell.Login;

/// <summary>Signs in with the device's Google account and says how it went in the protocol's error names.</summary>
public sealed class ManagerExternalLoginProvider : ManagerBehaviour<ManagerExternalLoginProvider>
{
    /// <summary>
    /// Taken from the enum member's name, so renaming that member changes the text handed to
    /// callers.
    /// </summary>
    private const string Permanent = nameof(GoogleOauthError.Permanent);

    private SignInConfiguration configuration = new("");

    public string webClientId = App.Settings.WebClientId;

    private static ISignIn SignIn => App.Device.SignIn;

    /// <summary>Answers on the main thread, in a later frame: with the id token, or with error names.</summary>
    public void TryGoogleSignIn(Action<string> onSuccess, Action<IReadOnlyList<string>> onFailed, bool silent)
    {
        // A changed copy for this request; the stored configuration keeps its own values.
        var signIn = configuration with { UseGamesSignIn = false, RequestIdToken = true };
        Task<SignInAccount> task;
        try
        {
            task = SignIn.SignInAsync(signIn, silent);
        }
        catch (SignInException failure)
        {
            // A failure thrown before there is a task becomes a faulted one, so that it reaches
            // the caller by the same posted route and not from inside this call.
            task = Task.FromException<SignInAccount>(failure);
        }

        // Posting straight from the finishing thread keeps a busy thread pool out of the start-up's way.
        var stage = Stage;
        task.ContinueWith(
            ended => stage.Post(() => OnAuthenticationFinished(ended, onSuccess, onFailed)),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public static void GoogleLogout() => SignIn.SignOut();

    public static void GoogleDisconnect() => SignIn.Disconnect();

    protected override void OnRegistered()
    {
        Log.Info("webClientId:" + webClientId);
        // webClientId is read once here; a later change to the field does not reach the
        // configuration.
        configuration = new SignInConfiguration(webClientId) { RequestIdToken = true, RequestAuthCode = true };
    }

    private static void OnAuthenticationFinished(
        Task<SignInAccount> task, Action<string> onSuccess, Action<IReadOnlyList<string>> onFailed)
    {
        Log.Info("ManagerExternalLoginProvider: OnAuthenticationFinished");
        // Both failing ends are ruled out before Result is read, since reading it would throw for
        // them.
        if (task.IsFaulted)
        {
            Log.Info("Task faulted");
            // The task wraps its failure in an AggregateException, so the sign-in error is the
            // inner one.
            if (task.Exception?.InnerException is SignInException error)
            {
                Log.Info($"Got Error: {error.Status} {error.Message}");
            }
            else
            {
                Log.Info("Got Unexpected Exception?!?" + task.Exception?.InnerException?.Message);
            }

            onFailed([Permanent]);
        }
        else if (task.IsCanceled)
        {
            Log.Info("Task canceled");
            onFailed([Permanent]);
        }
        else
        {
            Log.Info("ManagerLogins: Task completed");
            onSuccess(task.Result.IdToken);
        }
    }
}
