using Tovek.Engine.Graphics;

namespace Tovek.Engine.Widgets;

/// <summary>The anchors of all four sides.</summary>
public readonly record struct AnchorSet(Anchor Left, Anchor Right, Anchor Bottom, Anchor Top)
{
    /// <summary>No targets, and values that would fill one.</summary>
    public static AnchorSet None => Fill(AnchorTarget.None);

    public static AnchorSet FillParent(int margin = 0) => Fill(AnchorTarget.Parent, new Insets(margin));

    public static AnchorSet Fill(AnchorTarget target, Insets margins = default) => Over(target, Rect.Unit, margins);

    /// <summary>Covers the part of the target that lies between the given fractions, less the margins.</summary>
    public static AnchorSet Over(AnchorTarget target, Rect fractions, Insets margins = default) => new(
        new Anchor(target, fractions.Left, margins.Left),
        new Anchor(target, fractions.Right, -margins.Right),
        new Anchor(target, fractions.Bottom, margins.Bottom),
        new Anchor(target, fractions.Top, -margins.Top));

    /// <summary>The same values against another target.</summary>
    public AnchorSet WithTarget(AnchorTarget target) => new(
        Left with { Target = target },
        Right with { Target = target },
        Bottom with { Target = target },
        Top with { Target = target });
}
