using Tovek.Engine.Graphics;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>The colours of the board screen that no layout file gives.</summary>
public static class MatchLook
{
    /// <summary>The bright colour of the next thing to do.</summary>
    public static Color Highlight { get; } = Color.FromRgb(0xffb938);
}
