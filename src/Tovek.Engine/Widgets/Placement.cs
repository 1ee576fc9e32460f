using Tovek.Engine.Graphics;

namespace Tovek.Engine.Widgets;

/// <summary>What the compositor last worked out about an active box.</summary>
internal sealed class Placement
{
    public int HierarchyIndex { get; set; }

    /// <summary>The index in the order of drawing; stale for a box that has dropped out of it.</summary>
    public int Rank { get; set; }

    /// <summary>The nearest box above, whose alpha is inherited.</summary>
    public Placement? Above { get; set; }

    /// <summary>The enclosing panel, whose clip is inherited.</summary>
    public Placement? Enclosure { get; set; }

    public UIRoot? Root { get; set; }

    public float Alpha { get; set; }

    /// <summary>For a panel, the pixels to which its content is cut.</summary>
    public Rect Clip { get; set; }
}
