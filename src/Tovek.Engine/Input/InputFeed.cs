using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tovek.Engine.Input;

/// <summary>Takes what the user does, from a window or a test, and delivers it in order during the next frame.</summary>
public sealed class InputFeed
{
    private readonly Queue<Action> events = new();
    private readonly Pointer pointer;
    private readonly Keyboard keyboard;

    internal InputFeed(Pointer pointer, Keyboard keyboard) => (this.pointer, this.keyboard) = (pointer, keyboard);

    /// <param name="pixel">The pointer's place, in pixels from the window's top left corner.</param>
    public void MovePointer(Vector2 pixel) => events.Enqueue(() => pointer.Move(pixel));

    public void PressPointer() => events.Enqueue(pointer.Press);

    public void ReleasePointer() => events.Enqueue(pointer.Release);

    /// <param name="steps">Notches turned, possibly a fraction of one; positive is away from the user.</param>
    public void TurnWheel(float steps) => events.Enqueue(() => pointer.TurnWheel(steps));

    /// <param name="movement">The gesture's movement in UI units.</param>
    public void Pan(Vector2 movement) => events.Enqueue(() => pointer.Pan(movement));

    /// <summary>The window has lost the focus: a press ends as if released over nothing, and nothing is hovered.</summary>
    public void LoseFocus() => events.Enqueue(pointer.Leave);

    public void Type(char character) => events.Enqueue(() => keyboard.Type(character));

    /// <summary>A text key has gone down or repeats.</summary>
    public void Strike(TextKey key, bool control = false) => events.Enqueue(() => keyboard.Strike(key, control));

    /// <summary>The back key has gone down. Its repeats are not to be fed.</summary>
    public void PressBack() => events.Enqueue(() => keyboard.BackPressed = true);

    /// <summary>Forgets the back key of the previous frame, before any hook of this one can read it.</summary>
    internal void BeginFrame() => keyboard.BackPressed = false;

    internal void Deliver()
    {
        LetGoOfHidden();
        for (var due = events.Count; due > 0; due--)
        {
            events.Dequeue()();
            LetGoOfHidden();
        }

        pointer.UpdateHover();
    }

    private void LetGoOfHidden()
    {
        pointer.EndHiddenPress();
        keyboard.DropHiddenSelection();
    }
}
