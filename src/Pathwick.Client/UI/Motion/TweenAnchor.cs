using System;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Motion;

/// <summary>Slides the anchors of a rectangle in a straight line, and never beyond its two ends.</summary>
public sealed class TweenAnchor : AnchorTweener
{
    public Anchors value
    {
        get => new() { Sides = Driven };
        set => Driven = value.Sides;
    }

    public Anchors anchor
    {
        get => value;
        set => this.value = value;
    }

    /// <summary>Slides an object from where it is to the target.</summary>
    public static TweenAnchor Begin(SceneObject node, float duration, Anchors target, float delay = 0) =>
        Launch<TweenAnchor>(node, duration, delay, tween => tween.AimAt(target));

    protected override void Show(float progress) => Driven = Between(Math.Clamp(progress, 0, 1));

    /// <summary>A rectangle as fractions of a target, with offsets in whole units. A new one fills the target.</summary>
    public class Anchors
    {
        public float leftRelativeAnchor;
        public float rightRelativeAnchor = 1;
        public float topRelativeAnchor = 1;
        public float bottomRelativeAnchor;
        public int leftAbsoluteAnchor;
        public int rightAbsoluteAnchor;
        public int topAbsoluteAnchor;
        public int bottomAbsoluteAnchor;

        /// <summary>All eight values as anchors to the parent; the targets of a written set are ignored.</summary>
        public AnchorSet Sides
        {
            get => new(
                Anchor.ToParent(leftRelativeAnchor, leftAbsoluteAnchor),
                Anchor.ToParent(rightRelativeAnchor, rightAbsoluteAnchor),
                Anchor.ToParent(bottomRelativeAnchor, bottomAbsoluteAnchor),
                Anchor.ToParent(topRelativeAnchor, topAbsoluteAnchor));
            set
            {
                (_, leftRelativeAnchor, leftAbsoluteAnchor) = value.Left;
                (_, rightRelativeAnchor, rightAbsoluteAnchor) = value.Right;
                (_, bottomRelativeAnchor, bottomAbsoluteAnchor) = value.Bottom;
                (_, topRelativeAnchor, topAbsoluteAnchor) = value.Top;
            }
        }
    }
}
