using System.Numerics;
using Tovek.Engine.Tweens;

namespace Pathwick.Client.UI.Theme;

/// <summary>The tweens with which a panel or a pop-up eases in when it is shown and out before it is hidden.</summary>
public static class Entrance
{
    public const float Seconds = 0.2f;

    /// <summary>The tween group of these tweens, which no other tween of a screen uses.</summary>
    public const int Group = 7;

    private const float StartScale = 0.94f;

    /// <summary>Fades the object's widget or panel, and all that is below it.</summary>
    public static AlphaTweener Fade() =>
        new() { From = 0, To = 1, Duration = Seconds, Curve = Curve.EaseOut, Group = Group, Enabled = false };

    /// <summary>Grows the object to its size.</summary>
    public static ScaleTweener Grow() => new()
    {
        From = new Vector2(StartScale),
        To = Vector2.One,
        Duration = Seconds,
        Curve = Curve.EaseOut,
        Group = Group,
        Enabled = false,
    };
}
