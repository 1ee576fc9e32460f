using System;
using System.Drawing;

namespace Tovek.Engine.Platform;

/// <summary>The window's drawable area, in pixels.</summary>
public sealed class Screen
{
    private RectangleF? safeArea;

    public event Action? Resized;

    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public bool IsLandscape => Width >= Height;

    /// <summary>The part that nothing of the device covers, from the bottom left; on a desktop, all of it.</summary>
    public RectangleF SafeArea
    {
        get => safeArea ?? new RectangleF(0, 0, Width, Height);
        set => safeArea = value;
    }

    /// <summary>Follows the window. A minimised window reports no size, and the last one is kept.</summary>
    public void Resize(int width, int height)
    {
        if (width > 0 && height > 0 && (width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            Resized?.Invoke();
        }
    }
}
