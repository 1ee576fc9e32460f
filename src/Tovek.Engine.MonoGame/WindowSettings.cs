using Tovek.Engine.Graphics;

namespace Tovek.Engine.MonoGame;

/// <summary>How the window opens.</summary>
public sealed record WindowSettings(string Title)
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; init; } = Color.Black;

    /// <summary>Whether frames keep to the display's rate. Only a measurement of their cost switches it off.</summary>
    public bool IsPaced { get; init; } = true;
}
