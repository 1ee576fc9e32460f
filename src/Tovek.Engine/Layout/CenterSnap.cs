using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Layout;

/// <summary>Makes the scroll view of its object a carousel, which holds one object in the middle of the window.</summary>
/// <remarks>While it is enabled, the view neither runs on after a drag nor keeps to its bounds, so it can be endless.</remarks>
public sealed class CenterSnap : SceneBehaviour
{
    private const float Tolerance = 0.01f;

    private bool isFreshlyEnabled;
    private float wheelSteps;

    /// <summary>Raised as soon as an object is chosen, also when it is the same one again.</summary>
    public event Action<SceneObject>? Centered;

    /// <summary>Raised when a glide has brought the chosen object to the middle.</summary>
    public event Action? MotionFinished;

    public float Strength { get; set; } = 14;

    /// <summary>The object last chosen; none at first and once it is destroyed.</summary>
    public SceneObject? Current
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    private ScrollView View => field ??= Node.Require<ScrollView>();

    private IEnumerable<SceneObject> Pages => Node.Children.Where(static child => child is { Shown: true, IsMarked: false });

    /// <summary>Glides an object below this one to the middle; while disabled or hidden, it puts it there at once.</summary>
    public void CenterOn(SceneObject target) => Choose(target, glides: IsLive);

    internal void CenterOnNearest()
    {
        if (Pages.MinBy(page => OffCenter(page).LengthSquared()) is { } nearest)
        {
            CenterOn(nearest);
        }
    }

    // A touchpad sends fractions of a notch, which add up to whole steps.
    internal void TurnWheel(float steps)
    {
        wheelSteps = wheelSteps * steps > 0 ? wheelSteps + steps : steps;
        var direction = View.Onward * Math.Sign(wheelSteps);
        for (; Math.Abs(wheelSteps) >= 1; wheelSteps -= Math.Sign(wheelSteps))
        {
            var from = Current is null ? Vector2.Zero : OffCenter(Current);
            float Ahead(SceneObject page) => Vector2.Dot(OffCenter(page) - from, direction);
            if (Pages.Where(page => Ahead(page) > Tolerance).MinBy(Ahead) is { } next)
            {
                CenterOn(next);
            }
        }
    }

    protected override void OnEnabled() => isFreshlyEnabled = true;

    protected override void OnFrameEnd()
    {
        (var isFirstFrame, isFreshlyEnabled) = (isFreshlyEnabled, false);
        if (Node.Find<PanelGlide>() is { Enabled: true } glide)
        {
            // The object may be laid out anew while the glide is on its way.
            glide.Target = Current is null ? glide.Target : PositionFor(Current);
        }
        else if (isFirstFrame && (Current ?? Pages.FirstOrDefault()) is { } first)
        {
            Choose(first, glides: false);
        }
        else if (Current is not null && !View.IsDragging && OffCenter(Current).Length() > Tolerance)
        {
            View.Panel.ScrollTo(PositionFor(Current));
        }
    }

    private void Choose(SceneObject target, bool glides)
    {
        Current = target;
        if (glides)
        {
            PanelGlide.Send(View.Panel, PositionFor(target), Strength, () => MotionFinished?.Invoke());
        }
        else
        {
            View.StopMoving();
            View.Panel.ScrollTo(PositionFor(target));
        }

        // Once a listener has chosen another object, the rest have heard of that one and must not hear of this one after it.
        foreach (var listener in Delegate.EnumerateInvocationList(Centered))
        {
            if (Current == target)
            {
                listener(target);
            }
        }
    }

    private Vector2 PositionFor(SceneObject target) => Node.Position - OffCenter(target);

    private Vector2 OffCenter(SceneObject target) =>
        View.AlongAxes((Box.Of(target)?.RectIn(Node).Center ?? target.LocalTo(Node).Translation) - View.Panel.LocalRect.Center);
}
