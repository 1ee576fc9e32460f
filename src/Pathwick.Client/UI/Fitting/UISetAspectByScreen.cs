using System;
using System.Numerics;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Fitting;

/// <summary>Moves its widget's aspect ratio between two ends as the reference's own moves between two others.</summary>
public sealed class UISetAspectByScreen : UISizeFollower
{
    public float minTargetAspect;
    public float maxTargetAspect;
    public float minSelfAspect;
    public float maxSelfAspect;

    protected override Box? FindParent() => Node.FindAbove<Widget>(includeSelf: false);

    protected override void OnCreated() => Refit();

    protected override void Fit(Vector2 referenceSize)
    {
        var range = maxTargetAspect - minTargetAspect;
        var along = range == 0 ? 0 : (referenceSize.X / referenceSize.Y - minTargetAspect) / range;
        Widget.AspectRatio = Math.Min(maxSelfAspect, Math.Max(minSelfAspect, float.Lerp(minSelfAspect, maxSelfAspect, along)));
    }
}
