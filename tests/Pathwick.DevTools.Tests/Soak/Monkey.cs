using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Numerics;
using Pathwick.DevTools.Tests.Offline;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Testing;
using Random = System.Random;

namespace Pathwick.DevTools.Tests.Soak;

/// <summary>
/// A user who does anything at all to one running app: clicks, drags, scrolls, types, presses the back key, resizes the
/// window and waits, each at random. After every event it checks for errors in the log and for a frame that never ends;
/// from time to time it checks that what is shown still offers something to press.
/// </summary>
internal sealed class Monkey(OfflineApp app, Random random)
{
    private const int MaxDragSteps = 6;
    private const int QuitOdds = 20;

    // Longer than any animation or banner that holds the screen, shorter than a turn's clock.
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(12);

    // A frame of the test's stage takes well under a millisecond; this only catches one that never ends.
    private static readonly TimeSpan LongestEvent = TimeSpan.FromSeconds(10);

    private static readonly (int Width, int Height)[] Windows =
        [(1280, 720), (1024, 768), (960, 720), (1680, 720), (2560, 1080), (1920, 1080), (1366, 768)];

    private static readonly string Letters = "abcdefghijklmnopqrstuvwxyz ABCXYZ 0123456789 ñáéü¿?!@#._-'\"<>/\\";

    // The last events, newest last, for the report of a fault.
    private readonly Queue<string> recent = new();
    private readonly Stopwatch watch = new();

    private TestStage Test => app.Test;

    private Stage Stage => Test.Stage;

    /// <summary>Does one thing at random and checks what follows. False once the user has left the app.</summary>
    public bool Act()
    {
        var roll = random.Next(100);
        watch.Restart();
        var done = roll switch
        {
            < 30 => Aim(),
            < 48 => Click(RandomPixel()),
            < 60 => Drag(),
            < 68 => Scroll(),
            < 73 => Type(),
            < 76 => Strike(),
            < 80 => Back(),
            < 83 => Resize(),
            _ => Wait(),
        };
        Note(done);
        Assert.True(watch.Elapsed < LongestEvent, Report($"'{done}' took {watch.Elapsed.TotalSeconds:0.0} s"));
        CheckLog();
        return !Stage.IsQuitting;
    }

    /// <summary>Fails unless, once animations have had their time, something on the screen can be pressed.</summary>
    public void CheckWayOut()
    {
        for (var waited = TimeSpan.Zero; WayOuts().Count == 0 || Stage.Scenes.LoadingName is not null; waited += TestStage.FrameLength)
        {
            Assert.True(waited < SettleTime, Report($"Nothing on '{app.Scene}' can be pressed"));
            Test.Frame();
            CheckLog();
        }
    }

    public void CheckLog()
    {
        var errors = Test.Log.TakeErrors();
        Assert.True(errors.Count == 0, Report($"The log holds errors:\n{string.Join('\n', errors)}"));
    }

    public string Report(string fault) =>
        $"{fault}\nin '{app.Scene}' at {Stage.Screen.Width} x {Stage.Screen.Height}, after:\n  {string.Join("\n  ", recent)}";

    public void Note(string done)
    {
        recent.Enqueue($"{app.Scene}: {done}");
        if (recent.Count > 30)
        {
            recent.Dequeue();
        }
    }

    /// <summary>The objects that a click would reach, each at the middle of its rectangle on the screen.</summary>
    private List<(SceneObject Node, Vector2 Pixel)> WayOuts()
    {
        var found = new List<(SceneObject, Vector2)>();
        foreach (var node in Stage.Roots.SelectMany(root => root.FindAllBelow<TouchArea>(includeInactive: false)).Select(area => area.Node))
        {
            var pixel = Stage.Pointer.PixelOf(node.Middle());
            if (node.Components.Any(part => part is IClickListener or IDragListener && part.Enabled) && IsOnScreen(pixel)
                && TouchArea.HitAt(node.Middle()) == node)
            {
                found.Add((node, pixel));
            }
        }

        return found;
    }

    private string Aim()
    {
        var targets = WayOuts();
        if (targets.Count == 0)
        {
            return Wait();
        }

        var (node, pixel) = targets[random.Next(targets.Count)];

        // This user means to stay, mostly: an app that has been left starts again from its start panel.
        if (node.Path.EndsWith("ExitApplication/Panel/Body/Answers/Exit", StringComparison.Ordinal) && random.Next(QuitOdds) > 0)
        {
            return Wait();
        }

        Click(pixel);
        return $"click {node.Path}";
    }

    private string Click(Vector2 pixel)
    {
        if (IsOnOverlay(pixel))
        {
            return Wait();
        }

        Stage.Input.MovePointer(pixel);
        Stage.Input.PressPointer();
        Test.Frame();
        Stage.Input.ReleasePointer();
        Test.Frame();
        return $"click at {pixel}";
    }

    private string Drag()
    {
        var from = WayOuts() is { Count: > 0 } targets && random.Next(2) == 0 ? targets[random.Next(targets.Count)].Pixel : RandomPixel();
        var to = RandomPixel();
        if (IsOnOverlay(from))
        {
            return Wait();
        }

        Stage.Input.MovePointer(from);
        Stage.Input.PressPointer();
        Test.Frame();
        var steps = random.Next(1, MaxDragSteps + 1);
        for (var step = 1; step <= steps; step++)
        {
            Stage.Input.MovePointer(Vector2.Lerp(from, to, (float)step / steps));
            Test.Frame();
        }

        // Now and then the pointer leaves the window in the middle of a drag.
        if (random.Next(10) == 0)
        {
            Stage.Input.LoseFocus();
        }
        else
        {
            Stage.Input.ReleasePointer();
        }

        Test.Frame();
        return $"drag from {from} to {to}";
    }

    private string Scroll()
    {
        var pixel = RandomPixel();
        var notches = (float)(random.NextDouble() * 12 - 6);
        Stage.Input.MovePointer(pixel);
        if (random.Next(2) == 0)
        {
            Stage.Input.TurnWheel(notches);
        }
        else
        {
            Stage.Input.Pan(new Vector2(0, notches * 40));
        }

        Test.Frame();
        return $"scroll {notches:0.0} at {pixel}";
    }

    private string Type()
    {
        var text = new string([.. Enumerable.Range(0, random.Next(1, 24)).Select(_ => Letters[random.Next(Letters.Length)])]);
        foreach (var character in text)
        {
            Stage.Input.Type(character);
        }

        Test.Frame();
        return $"type '{text}'";
    }

    private string Strike()
    {
        var keys = Enum.GetValues<TextKey>();
        var key = keys[random.Next(keys.Length)];
        var control = random.Next(4) == 0;
        Stage.Input.Strike(key, control);
        Test.Frame();
        return $"key {key}{(control ? " with control" : "")}";
    }

    private string Back()
    {
        Stage.Input.PressBack();
        Test.Frame();
        return "back";
    }

    private string Resize()
    {
        var (width, height) = random.Next(3) == 0
            ? Windows[random.Next(Windows.Length)]
            : (random.Next(640, 2561), random.Next(360, 1081));
        Stage.Screen.Resize(width, height);
        Test.Frame();
        return $"resize to {width} x {height}";
    }

    private string Wait()
    {
        // Mostly a few frames; sometimes long enough for a bot's turn, a timer or a load to end.
        var frames = random.Next(10) == 0 ? random.Next(50, 400) : random.Next(1, 10);
        Test.Frames(frames);
        return $"wait {frames} frames";
    }

    private Vector2 RandomPixel() => new(random.Next(Stage.Screen.Width), random.Next(Stage.Screen.Height));

    private bool IsOnScreen(Vector2 pixel) => pixel.X >= 0 && pixel.Y >= 0 && pixel.X < Stage.Screen.Width && pixel.Y < Stage.Screen.Height;

    // The developer's panels are not the user's, and some of them break play on purpose.
    private bool IsOnOverlay(Vector2 pixel) => Stage.Overlay.Controls.Any(control => control.Area.Contains(pixel.X, pixel.Y));
}
