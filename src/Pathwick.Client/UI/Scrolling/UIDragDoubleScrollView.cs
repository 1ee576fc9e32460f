/*
 * Shares one touch between two scroll views. A press goes to both, as its direction is not yet
 * known; the first drag or pan that leans toward an available view then locks the movement to that
 * view, and later ones go there whatever their direction. A release goes to both again and clears
 * the lock. The wheel ignores the lock and prefers the vertical view.
 */
using System;
using System.Numerics;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Scrolling;

/// <summary>Forwards touches to a horizontal or a vertical scroll view, whichever a drag first heads along.</summary>
public sealed class UIDragDoubleScrollView : SceneBehaviour, IPressListener, IDragListener, IScrollListener
{
    /// <summary>By default the outermost horizontal one at or above this object.</summary>
    public ScrollView? horizontalScrollView;

    /// <summary>By default the outermost vertical one at or above this object.</summary>
    public ScrollView? verticalScrollView;

    private Movement movement;
    /// <summary>
    /// Set only by a press that was passed on, so that a release without one reaches neither view.
    /// </summary>
    private bool mPressed;

    private enum Movement
    {
        None,
        Vertical,
        Horizontal,
    }

    public void OnPressed()
    {
        (mPressed, movement) = (IsLive, Movement.None);
        if (mPressed)
        {
            horizontalScrollView?.Press();
            verticalScrollView?.Press();
        }
    }

    public void OnReleased()
    {
        if (mPressed)
        {
            (mPressed, movement) = (false, Movement.None);
            horizontalScrollView?.Release();
            verticalScrollView?.Release();
        }
    }

    void IDragListener.OnDragged(Vector2 delta) => ViewFor(delta)?.Drag(delta);

    void IScrollListener.OnPanned(Vector2 delta) => ViewFor(delta)?.Pan(delta);

    public void OnWheelTurned(float steps) => (verticalScrollView ?? horizontalScrollView)?.TurnWheel(steps);

    protected override void OnStarted() => FindScrollViews();

    protected override void OnEnabled()
    {
        // The first search belongs to OnStarted; enabling again later only fills in a view that is
        // still missing.
        if (IsStarted)
        {
            FindScrollViews();
        }
    }

    /// <summary>
    /// Being disabled in mid-press counts as letting go, so the views are not left pressed.
    /// </summary>
    protected override void OnDisabled() => OnReleased();

    /// <summary>
    /// The recursion climbs to the root before it looks at any node, so the highest match wins and
    /// the starting node comes last. The axes must match exactly.
    /// </summary>
    private static ScrollView? Outermost(SceneObject? node, ScrollAxes axes) =>
        node is null
            ? null
            : Outermost(node.Parent, axes) ?? (node.Find<ScrollView>() is { } view && view.Axes == axes ? view : null);

    private void FindScrollViews()
    {
        horizontalScrollView ??= Outermost(Node, ScrollAxes.Horizontal);
        verticalScrollView ??= Outermost(Node, ScrollAxes.Vertical);
    }

    private ScrollView? ViewFor(Vector2 delta)
    {
        if (movement == Movement.None)
        {
            // A delta of (5, -3) leans by 2 and picks the horizontal view. An even one such as (3,
            // 3), or one toward a missing view, picks none: it is dropped, and the next delta
            // decides.
            var lean = Math.Abs(delta.X) - Math.Abs(delta.Y);
            movement = lean > 0 && horizontalScrollView is not null ? Movement.Horizontal
                : lean < 0 && verticalScrollView is not null ? Movement.Vertical
                : Movement.None;
        }

        return movement switch
        {
            Movement.Horizontal => horizontalScrollView,
            Movement.Vertical => verticalScrollView,
            _ => null,
        };
    }
}
