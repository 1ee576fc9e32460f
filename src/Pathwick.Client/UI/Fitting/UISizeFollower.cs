using System.Numerics;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Fitting;

/// <summary>A fitter that fits again in every frame in which the size of its reference has changed.</summary>
public abstract class UISizeFollower : UIFitter
{
    private Box? reference;
    private Vector2 fittedTo;

    /// <summary>1 on the axes whose change calls for a new fit, and 0 on the others.</summary>
    protected virtual Vector2 WatchedAxes => Vector2.One;

    private Vector2 ReferenceSize =>
        Vector2.Truncate(reference is Panel panel ? panel.Size : reference?.LocalRect.Size ?? default);

    /// <summary>Looks for the reference again and fits to it.</summary>
    public void Refit()
    {
        reference = FindReference();
        if (reference is not null)
        {
            Fit(fittedTo = ReferenceSize);
        }
    }

    protected abstract void Fit(Vector2 referenceSize);

    protected override void OnFrame()
    {
        if (reference is not null && (ReferenceSize - fittedTo) * WatchedAxes != Vector2.Zero)
        {
            Fit(fittedTo = ReferenceSize);
        }
    }
}
