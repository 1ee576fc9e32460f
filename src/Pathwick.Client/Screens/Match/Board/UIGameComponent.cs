using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Containers;
using Pathwick.Client.UI.Motion;
using Tovek.Engine.Tweens;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

using PathStep = Tovek.Collections.Tuple<UIContainer, ComponentMovement>;

/// <summary>The view of one piece of the board: a movable component that other views can travel through.</summary>
/// <remarks>Every piece has at most one registered view, which lets views of one piece find the views of another.</remarks>
public abstract class UIGameComponent<T> : UIComponent, IUIGameComponent<T>
    where T : GameComponent
{
    private const int Interpolations = 100;

    // A move taken back and made again within one frame registers a new view while the old one still awaits its end.
    private static readonly Dictionary<T, UIGameComponent<T>> references = new(ReferenceEqualityComparer.Instance);

    private T? component;

    /// <summary>Raised whenever a view is registered for a piece.</summary>
    public static event Action<UIGameComponent<T>>? onRegister;

    public virtual T? Component
    {
        get => component;
        set
        {
            Unregister();
            component = value;
            if (value is not null)
            {
                references[value] = this;
                onRegister?.Invoke(this);
            }

            Rebind();
        }
    }

    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    /// <exception cref="KeyNotFoundException">The piece has no view.</exception>
    public static UIGameComponent<T> GetReference(T component) => references[component];

    public static UIGameComponent<T>? FindReference(T component) => references.GetValueOrDefault(component);

    /// <summary>The length of a curved step as a multiple of the straight line between its ends.</summary>
    public static float GetDistanceFactor(Curve advanceCurve, Curve lateralCurve, int interpolations)
    {
        var length = 0.0;
        var previous = new Vector2(advanceCurve.ValueAt(0), lateralCurve.ValueAt(0));
        for (var i = 1; i <= interpolations; i++)
        {
            var time = (float)i / interpolations;
            var point = new Vector2(advanceCurve.ValueAt(time), lateralCurve.ValueAt(time));
            length += Vector2.Distance(previous, point);
            previous = point;
        }

        return (float)length;
    }

    /// <summary>Travels through the views of the pieces in order, in straight lines.</summary>
    public void MoveInPath<TStep>(IEnumerable<TStep> components, float totalSeconds, bool rotate)
        where TStep : GameComponent =>
        MoveInPath(components.Select(step => new Tovek.Collections.Tuple<TStep, AnimationCurveExtended> { Item1 = step, Item2 = new() }), totalSeconds, rotate);

    /// <summary>Travels through the views of the pieces in order, each step along its curves, at one even speed.</summary>
    public void MoveInPath<TStep>(IEnumerable<Tovek.Collections.Tuple<TStep, AnimationCurveExtended>> steps, float totalSeconds, bool rotate)
        where TStep : GameComponent =>
        MoveInPath(CalculateMovementsTime(steps, totalSeconds, rotate));

    /// <summary>Shares the time among the steps in proportion to their curved lengths.</summary>
    public List<PathStep> CalculateMovementsTime<TStep>(
        IEnumerable<Tovek.Collections.Tuple<TStep, AnimationCurveExtended>> steps, float totalSeconds, bool rotate)
        where TStep : GameComponent
    {
        // Each step holds its length until the total is known.
        var path = new List<PathStep>();
        var total = 0f;
        var from = Node.WorldPosition;
        foreach (var step in steps)
        {
            var view = UIGameComponent<TStep>.GetReference(step.Item1);
            var curves = step.Item2;
            var to = view.Node.WorldPosition;
            var length = Vector2.Distance(from, to) * GetDistanceFactor(curves.AdvanceCurve, curves.LateralCurve, Interpolations);
            total += length;
            path.Add(new PathStep
            {
                Item1 = view,
                Item2 = new ComponentMovement { Move = true, AnimationCurves = curves, ApplyRotation = rotate, Seconds = length },
            });
            from = to;
        }

        foreach (var step in path)
        {
            step.Item2.Seconds = total > 0 ? step.Item2.Seconds / total * totalSeconds : 0;
        }

        return path;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Unregister();
    }

    private void Unregister()
    {
        // Only its own entry: a newer view of the same piece may have taken the place.
        if (component is not null && references.GetValueOrDefault(component) == this)
        {
            references.Remove(component);
        }
    }
}
