/*
 * Draws a small panel over the scene in each frame and runs the sign-in calls of the device from
 * it. The sign-in methods meet in SignIn, which starts the task and posts its end to the stage,
 * where OnAuthenticationFinished turns it into status lines. AddStatusText keeps those lines in a
 * queue and joins them into the text that OnFrame draws. OnCreated has to run before a sign-in,
 * since it puts the client id into the configuration.
 */
using System;
using System.Collections.Generic;
using System.Drawing;
using System.Threading;
using System.Threading.Tasks;
using Pathwick.Client.Device.SignIn;
using Pathwick.Client.Shell;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;

namespace Pathwick.DevTools.TestScenes;

/// <summary>Tries the device's Google sign-in with four buttons, and shows the last five lines of what happened.</summary>
public sealed class TestSigninGoogle : SceneBehaviour
{
    private const int MaxLines = 5;

    /// <summary>
    /// Read once, in OnCreated; a later change does not reach the configuration.
    /// </summary>
    public string webClientId = "<your client id here>";
    public SignInConfiguration configuration = new("");
    public Queue<string> messages = new();
    public string text = "Ready";

    public void OnSignIn() => SignIn("Calling SignIn", silent: false, games: false);

    public void OnSignInSilently() => SignIn("Calling SignIn Silently", silent: true, games: false);

    public void OnGamesSignIn() => SignIn("Calling Games SignIn", silent: false, games: true);

    public void OnSignOut()
    {
        AddStatusText("Calling SignOut");
        App.Device.SignIn.SignOut();
    }

    public void OnDisconnect()
    {
        AddStatusText("Calling Disconnect");
        App.Device.SignIn.Disconnect();
    }

    public void AddStatusText(string line)
    {
        Log.Info(line);
        // The oldest line leaves before the new one enters, so the queue stays at five. One entry
        // can still fill several rows, as an exception's text may contain line breaks.
        if (messages.Count == MaxLines)
        {
            messages.Dequeue();
        }

        messages.Enqueue(line);
        text = string.Join("\n", messages);
    }

    /// <summary>Reports how a sign-in ended; its tokens are neither logged nor shown.</summary>
    public void OnAuthenticationFinished(Task<SignInAccount> task)
    {
        // Failure and cancellation are sorted out first, because reading Result would throw for
        // either.
        if (task.IsFaulted)
        {
            // A task wraps its failure in an AggregateException, so the sign-in's own exception is
            // the inner one.
            AddStatusText(task.Exception?.InnerException is SignInException failure
                ? $"Got Error: {failure.Status} {failure.Message}"
                : $"Got Unexpected Exception?!?{task.Exception}");
        }
        else if (task.IsCanceled)
        {
            AddStatusText("Canceled");
        }
        else
        {
            var account = task.Result;
            Log.Info("UserId: " + account.UserId);
            Log.Info("Display Name:" + account.DisplayName);
            Log.Info("Email:" + account.Email);
            AddStatusText("Welcome: " + account.DisplayName + "!");
            AddStatusText("UserId: " + account.UserId);
        }
    }

    protected override void OnCreated() =>
        configuration = new SignInConfiguration(webClientId) { RequestAuthCode = true, RequestIdToken = true };

    protected override void OnFrame()
    {
        var (width, height) = (Stage.Screen.Width, Stage.Screen.Height);
        // Positions and sizes are fractions of the screen: at a width of 1000, the button at 0.22
        // runs from 220 to 420, and the next starts at 430.
        RectangleF Button(float x) => new(x * width, 0.01f * height, 0.2f * width, 0.1f * height);
        Stage.Overlay.Button(Button(0.01f), "Sign in", OnSignIn);
        Stage.Overlay.Button(Button(0.22f), "Sign out", OnSignOut);
        Stage.Overlay.Button(Button(0.43f), "Disconnect", OnDisconnect);
        Stage.Overlay.Button(Button(0.64f), "Sing in silently", OnSignInSilently);
        Stage.Overlay.Label(new RectangleF(0.1f * width, 0.15f * height, 0.98f * width, 0.84f * height), text);
    }

    private void SignIn(string status, bool silent, bool games)
    {
        // A changed copy, so the shared configuration keeps its values for the next attempt. A
        // games sign-in does not ask for an id token; the others do.
        var asked = configuration with { UseGamesSignIn = games, RequestIdToken = !games };
        AddStatusText(status);
        Task<SignInAccount> signIn;
        try
        {
            signIn = App.Device.SignIn.SignInAsync(asked, silent);
        }
        catch (Exception failure) when (failure is InvalidOperationException or NotSupportedException)
        {
            // These two exceptions can be thrown before there is a task. As a failed task they
            // take the same way to the status lines; other exceptions go on to the caller.
            signIn = Task.FromException<SignInAccount>(failure);
        }

        // The device may finish on another thread; the lines belong to the main one.
        var stage = Stage;
        // Has no filter on the outcome, so failed and cancelled sign-ins are reported too.
        signIn.ContinueWith(done => stage.Post(() => OnAuthenticationFinished(done)),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
