using System.Numerics;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Fitting;

/// <summary>Keeps its widget at one aspect ratio, led by whichever dimension the reference is short of.</summary>
public sealed class UIFitAspect : UISizeFollower
{
    public float aspectRatio = 1;

    protected override Box? FindParent() => Node.FindAbove<Widget>(includeSelf: false);

    protected override void OnStarted() => Refit();

    protected override void Fit(Vector2 referenceSize)
    {
        Widget.AspectMode = aspectRatio < referenceSize.X / referenceSize.Y ? AspectMode.BasedOnHeight : AspectMode.BasedOnWidth;
        Widget.AspectRatio = aspectRatio;
    }
}
