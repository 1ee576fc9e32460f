using System;
using System.Collections.Generic;
using System.Numerics;
using Pathwick.Client.UI.Motion;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Containers;

using PathStep = Tovek.Collections.Tuple<UIContainer, ComponentMovement>;

/// <summary>A piece that travels from container to container, and can hold pieces of its own.</summary>
/// <remarks>A movement of none is an instant one. Pieces and containers are expected to have centred pivots.</remarks>
public class UIComponent : UIContainer
{
    /// <summary>The width of its slot before the container's scale.</summary>
    public int originalWidth;

    /// <summary>The height of its slot before the container's scale.</summary>
    public int originalHeight;

    private TweenAnchorExtended? tween;
    private Queue<PathStep>? pathList;

    /// <summary>Raised by the first of a run of overlapping moves.</summary>
    public event Action<UIComponent>? onStartMove;

    /// <summary>Raised when the last of a run of moves ends, before the end callbacks of them all.</summary>
    public event Action<UIComponent>? onEndMove;

    public event Action<UIComponent>? onStartMoveInPath;

    /// <summary>Raised when a path ends, whether it was completed, stopped or replaced.</summary>
    public event Action<UIComponent>? onEndMoveInPath;

    /// <summary>The container that it belongs to; none before its first move.</summary>
    public UIContainer? container { get; private set; }

    public bool isMovingInPath => pathList is not null;

    public void MoveToContainer(UIContainer target, ComponentMovement? movement, ComponentMovement? othersMovement) =>
        MoveToContainer(target, onEnd: null, movement, othersMovement);

    public void MoveToContainer(UIContainer target, Action? onEnd, ComponentMovement? movement, ComponentMovement? othersMovement)
    {
        if (container is { } former)
        {
            former.RemoveComponent(this, othersMovement);
            originalWidth = (int)(Widget.Width / former.componentsScale);
            originalHeight = (int)(Widget.Height / former.componentsScale);
        }

        container = target;
        target.AddComponent(this, onEnd, movement, othersMovement);
    }

    /// <summary>Moves to a rectangle within its container. A movement that does not move never calls back.</summary>
    public void MoveToAnchor(TweenAnchor.Anchors anchors, ComponentMovement? movement, Action? onEnd)
    {
        if (movement is { Move: false })
        {
            return;
        }

        tween ??= Node.Find<TweenAnchorExtended>() ?? Node.Add(new TweenAnchorExtended { Enabled = false });
        if (!tween.Ended.HasAny)
        {
            onStartMove?.Invoke(this);
            tween.Ended.AddOnce(() => onEndMove?.Invoke(this));
        }

        if (onEnd is not null)
        {
            tween.Ended.AddOnce(onEnd);
        }

        var home = container ?? throw new InvalidOperationException($"'{Node.Path}' is in no container");
        Node.MoveTo(home.Node);
        if (movement is { Seconds: > 0 })
        {
            Travel(tween, home, anchors, movement);
        }
        else
        {
            tween.Stop();
            Widget.Anchors = anchors.Sides.WithTarget(home.Node);
            tween.Ended.TakeAll().Run();
        }
    }

    /// <summary>Moves through the containers in order, in place of any path under way.</summary>
    public void MoveInPath(IEnumerable<PathStep> steps)
    {
        if (isMovingInPath)
        {
            StopMoveInPath(reposition: false);
        }

        var path = pathList = new Queue<PathStep>(steps);
        onStartMoveInPath?.Invoke(this);
        TakeNextStep(path);
    }

    /// <summary>Drops the steps still to come.</summary>
    /// <param name="reposition">Whether to snap into the container that it is heading for.</param>
    public void StopMoveInPath(bool reposition)
    {
        pathList = null;
        onEndMoveInPath?.Invoke(this);
        if (reposition && container is not null)
        {
            MoveToContainer(container, ComponentMovement.Instant, othersMovement: null);
        }
    }

    public void DestroyComponent(ComponentMovement? othersMovement)
    {
        // A step that ended in what is left of this frame would leave a destroyed piece in the path's next container.
        tween?.Stop();
        container?.RemoveComponent(this, othersMovement);
        Node.Destroy();
    }

    private void Travel(TweenAnchorExtended mover, UIContainer home, TweenAnchor.Anchors anchors, ComponentMovement movement)
    {
        var area = home.Widget.Size;
        var start = AnchorSet.Over(home.Node, Rect.Around(Node.Position / area + new Vector2(0.5f), Widget.Size / area));
        (mover.From, mover.To) = (start, anchors.Sides);
        mover.Duration = movement.Seconds;
        mover.Curve = movement.AccelerationCurve;
        mover.advanceCurve = movement.AnimationCurves.AdvanceCurve;
        mover.lateralCurve = movement.AnimationCurves.LateralCurve;
        mover.rotationCurve = movement.AnimationCurves.RotationCurve;
        mover.applyRotationCurve = movement.ApplyRotation;

        // Restarting samples the tween, which measures the anchors' targets.
        Widget.Anchors = start;
        mover.Restart();
    }

    private void TakeNextStep(Queue<PathStep> path)
    {
        // The callback of a stopped or replaced path stays on the tween until the run ends.
        if (path != pathList)
        {
            return;
        }

        if (path.TryDequeue(out var step))
        {
            MoveToContainer(step.Item1, () => TakeNextStep(path), step.Item2, othersMovement: null);
        }
        else
        {
            StopMoveInPath(reposition: false);
        }
    }
}
