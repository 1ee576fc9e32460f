/*
 * Turns the raw events that the tap has queued into calls on the stage and its input. The public
 * Relay empties the queue on the caller's thread, oldest first, so a press and its release both
 * arrive even when they fall within one frame. Keys go on to RelayKey and window changes to
 * RelayChange, while typed and pasted text meet in Type. Three flags carry state from one event to
 * the next: whether the window is minimized, has lost focus, or has the left button held.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tovek.Engine.Input;
using Tovek.Engine.MonoGame.Native;
using Tovek.Engine.Scenes;
using static Tovek.Engine.MonoGame.Native.SdlEvent;

namespace Tovek.Engine.MonoGame;

/// <summary>Tells a stage, in order, what has happened to the window, the mouse and the keyboard.</summary>
internal sealed class EventRelay(Stage stage) : IDisposable
{
    private const int EscapeKey = 0x1B;
    private const int PasteKey = 'v';

    /// <summary>
    /// The codes from 0x40000000 up are SDL's for keys without a character: that bit plus the
    /// scancode, so 0x40000058 is Enter on the keypad.
    /// </summary>
    private static readonly Dictionary<int, TextKey> TextKeys = new()
    {
        ['\b'] = TextKey.Backspace,
        ['\t'] = TextKey.Tab,
        ['\r'] = TextKey.Return,
        [0x40000058] = TextKey.Return,
        [0x4000004F] = TextKey.Right,
        [0x40000050] = TextKey.Left,
    };

    private readonly EventTap tap = new();
    private bool hasLostFocus;
    private bool isButtonDown;

    public bool IsMinimized { get; private set; }

    /// <summary>Set when the window may have lost its picture.</summary>
    public bool NeedsRepaint { get; set; }

    public void Relay()
    {
        while (tap.TryTake(out var next))
        {
            Relay(next);
        }
    }

    public void Dispose() => tap.Dispose();

    private void Relay(in SdlEvent next)
    {
        switch (next.Kind)
        {
            case EventKind.MouseMove:
                stage.Input.MovePointer(new Vector2(next.X, next.Y));
                break;
            case EventKind.MouseDown when next.Button == LeftButton:
                // The press must land where the button went down, whatever position the last move
                // left behind.
                stage.Input.MovePointer(new Vector2(next.X, next.Y));
                stage.Input.PressPointer();
                isButtonDown = true;
                break;
            case EventKind.MouseUp when next.Button == LeftButton:
                stage.Input.ReleasePointer();
                isButtonDown = false;
                break;
            case EventKind.Wheel when next.WheelSteps != 0:
                stage.Input.TurnWheel(next.WheelSteps);
                break;
            case EventKind.Text:
                Type(next.Text);
                break;
            case EventKind.KeyDown:
                RelayKey(next.KeyCode, control: (next.Modifiers & ControlModifiers) != 0, isRepeat: next.Repeats != 0);
                break;
            case EventKind.Window:
                // Set for each window event, also for those changes that RelayChange passes over.
                NeedsRepaint = true;
                RelayChange(next.Change);
                break;
        }
    }

    private void RelayKey(int code, bool control, bool isRepeat)
    {
        if (TextKeys.TryGetValue(code, out var key))
        {
            // Repeats pass here, so a held Backspace goes on deleting, whereas a held Escape
            // counts as a single press.
            stage.Input.Strike(key, control);
        }
        else if (code == EscapeKey && !isRepeat)
        {
            stage.Input.PressBack();
        }
        else if (code == PasteKey && control)
        {
            Type(stage.Clipboard.Text);
        }
    }

    private void RelayChange(WindowChange change)
    {
        switch (change)
        {
            case WindowChange.Minimized when !IsMinimized:
            // The guard covers both changes. Maximizing a window that is not minimized therefore
            // leaves the pause alone, and the toggle below cannot get out of step.
            case WindowChange.Restored or WindowChange.Maximized when IsMinimized:
                IsMinimized = !IsMinimized;
                stage.SetPaused(IsMinimized);
                break;
            case WindowChange.FocusLost:
                hasLostFocus = true;
                stage.Input.LoseFocus();
                break;
            // A window also gains focus when it first opens; with no loss before it, that is not
            // reported as a return.
            case WindowChange.FocusGained when hasLostFocus:
                hasLostFocus = false;
                stage.RegainFocus();
                break;
            // With the button held a drag may leave the window and come back without being broken
            // off.
            case WindowChange.PointerLeft when !isButtonDown:
                stage.Input.LoseFocus();
                break;
        }
    }

    private void Type(string text)
    {
        // Drops the line breaks and tabs of a pasted text. A character beyond 16 bits arrives as
        // its two surrogates, one call each.
        foreach (var character in text.Where(character => !char.IsControl(character)))
        {
            stage.Input.Type(character);
        }
    }
}
