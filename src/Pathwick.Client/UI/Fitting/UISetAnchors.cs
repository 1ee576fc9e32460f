using System.Collections.Generic;
using Tovek.Engine.Widgets;
using SideAnchor = Tovek.Engine.Widgets.Anchor;

namespace Pathwick.Client.UI.Fitting;

/// <summary>Anchors the listed sides of its widget to the reference, and frees the others.</summary>
public sealed class UISetAnchors : UIFitter
{
    public Dictionary<AnchorType, Anchor> anchors = [];

    public enum AnchorType
    {
        Left,
        Right,
        Bottom,
        Top,
    }

    protected override void OnCreated()
    {
        var reference = FindReference()?.Node;
        Widget.Anchors = new AnchorSet(For(AnchorType.Left), For(AnchorType.Right), For(AnchorType.Bottom), For(AnchorType.Top));

        SideAnchor For(AnchorType side) => anchors.TryGetValue(side, out var anchor)
            ? new SideAnchor(reference, anchor.relative, anchor.absolute)
            : SideAnchor.None;
    }

    /// <summary>A fraction of the way across the reference, plus an offset.</summary>
    public readonly record struct Anchor(float relative, int absolute = 0);
}
