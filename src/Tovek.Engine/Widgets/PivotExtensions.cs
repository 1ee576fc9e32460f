using System.Numerics;

namespace Tovek.Engine.Widgets;

/// <summary>Turns a pivot into numbers.</summary>
public static class PivotExtensions
{
    /// <summary>Where the pivot lies, from 0 at the left or bottom to 1 at the right or top.</summary>
    public static Vector2 Offset(this Pivot pivot) => new((int)pivot % 3 * 0.5f, 1 - (int)pivot / 3 * 0.5f);
}
