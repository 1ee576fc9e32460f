using System;
using System.Runtime.InteropServices;

namespace Tovek.Engine.MonoGame.Native;

/// <summary>The screen on which windows appear.</summary>
internal static class Display
{
    private const int UsualRefreshRate = 60;

    /// <summary>Connects to the display. Without one SDL falls back to an invisible driver, which counts as a failure.</summary>
    public static bool TryConnect()
    {
        // Otherwise Windows stretches the finished picture on a scaled display, and text blurs.
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // The click that brings the window to the front also presses what it hits.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Probing for a Wayland that is not there prints complaints of its own.
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        }

        return Sdl.Start(Sdl.Video) == 0
            && Marshal.PtrToStringUTF8(Sdl.GetVideoDriver()) is not ("offscreen" or "dummy" or "evdev");
    }

    /// <summary>The time between two refreshes of the display that shows a window.</summary>
    public static TimeSpan RefreshPeriod(nint window)
    {
        var isKnown = Sdl.GetDisplayMode(Sdl.GetDisplayOf(window), out var mode) == 0 && mode.RefreshRate > 0;
        return TimeSpan.FromSeconds(1) / (isKnown ? mode.RefreshRate : UsualRefreshRate);
    }
}
