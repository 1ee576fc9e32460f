/*
 * Wraps three functions of user32.dll that read the cursor, move it and send mouse events. The
 * public methods check for Windows before they reach an import, so other systems get a clear
 * exception instead of a failed library load. MouseEvent builds on GetCursorPosition and sends its
 * event with the position the cursor has at that moment.
 */
using System;
using System.Runtime.InteropServices;

namespace Pathwick.DevTools.TestScenes;

/// <summary>Moves the desktop cursor and sends mouse events, where the system has the functions for it.</summary>
public static partial class MouseOperations
{
    [Flags]
    public enum MouseEventFlags
    {
        /// <summary>
        /// Each value is a bit of its own, so they combine: LeftDown | LeftUp is 6, a press and a
        /// release in one call.
        /// </summary>
        Move = 1,
        LeftDown = 2,
        LeftUp = 4,
        RightDown = 8,
        RightUp = 16,
        MiddleDown = 32,
        MiddleUp = 64,
        Absolute = 32768,
    }

    public static void SetCursorPosition(int x, int y)
    {
        RequireWindows();
        SetCursorPos(x, y);
    }

    public static void SetCursorPosition(MousePoint point) => SetCursorPosition(point.X, point.Y);

    public static MousePoint GetCursorPosition()
    {
        RequireWindows();
        return GetCursorPos(out var point) ? point : new MousePoint(0, 0);
    }

    public static void MouseEvent(MouseEventFlags flags)
    {
        // This call also makes the Windows check for the event below.
        var position = GetCursorPosition();
        mouse_event((int)flags, position.X, position.Y, 0, 0);
    }

    private static void RequireWindows()
    {
        if (!OperatingSystem.IsWindows())
        {
            throw new PlatformNotSupportedException("The desktop mouse functions exist on Windows only");
        }
    }

    [LibraryImport("user32.dll", EntryPoint = "SetCursorPos")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetCursorPos(int x, int y);

    /// <summary>
    /// The system writes two 32-bit integers into the point, so MousePoint must keep X and Y in
    /// this order and size.
    /// </summary>
    [LibraryImport("user32.dll", EntryPoint = "GetCursorPos")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetCursorPos(out MousePoint point);

    [LibraryImport("user32.dll", EntryPoint = "mouse_event")]
    private static partial void mouse_event(int flags, int x, int y, int data, int extraInfo);

    /// <summary>A point of the desktop, in pixels.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct MousePoint(int X, int Y);
}
