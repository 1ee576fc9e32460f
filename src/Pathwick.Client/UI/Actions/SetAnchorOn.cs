using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Actions;

/// <summary>Sets the four anchors of the widget or panel of its object, keeping their targets.</summary>
public sealed class SetAnchorOn : ComplexEvaluator
{
    public Anchors onTrue = new();
    public Anchors onFalse = new();

    protected override void OnTrue() => Apply(onTrue);

    protected override void OnFalse() => Apply(onFalse);

    private void Apply(Anchors anchors)
    {
        var box = Box.Require(Node);
        var sides = box.Anchors;
        box.Anchors = new AnchorSet(
            sides.Left with { Offset = anchors.leftAbsoluteAnchor, Relative = anchors.leftRelativeAnchor },
            sides.Right with { Offset = anchors.rightAbsoluteAnchor, Relative = anchors.rightRelativeAnchor },
            sides.Bottom with { Offset = anchors.bottomAbsoluteAnchor, Relative = anchors.bottomRelativeAnchor },
            sides.Top with { Offset = anchors.topAbsoluteAnchor, Relative = anchors.topRelativeAnchor });
    }

    /// <summary>One rectangle relative to the anchor target; by default it covers the target.</summary>
    public sealed class Anchors
    {
        public float leftRelativeAnchor;
        public float rightRelativeAnchor = 1;
        public float topRelativeAnchor = 1;
        public float bottomRelativeAnchor;
        public int leftAbsoluteAnchor;
        public int rightAbsoluteAnchor;
        public int topAbsoluteAnchor;
        public int bottomAbsoluteAnchor;
    }
}
