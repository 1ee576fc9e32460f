using System;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Layout;

/// <summary>Scrolls the children of a clipping panel. It hears no pointer itself: other objects forward to it.</summary>
public sealed class ScrollView : SceneBehaviour
{
    private const float WheelStrength = 18;
    private const float CoastStrength = 4;
    private const float VelocityResponse = 25;

    private bool isPressed;
    private Vector2 draggedThisFrame;
    private Vector2 velocity;
    private Vector2 distanceToRun;
    private float runStrength;
    private Rect content;
    private (long TreeRevision, Rect Window)? measured;

    // The stage's revision at which the content was last measured or known to be unchanged since.
    private long contentKnownAt = -1;

    public ScrollAxes Axes { get; set; } = ScrollAxes.Vertical;

    /// <summary>Whether the content is kept from leaving a gap in the window.</summary>
    public bool KeepsWithinBounds { get; set; } = true;

    /// <summary>The UI units that one notch of the wheel scrolls.</summary>
    public float WheelDistance { get; set; } = 110;

    public Panel Panel => field ??= Node.Require<Panel>();

    public bool MovesHorizontally => Axes != ScrollAxes.Vertical;

    public bool MovesVertically => Axes != ScrollAxes.Horizontal;

    /// <summary>Whether the present press has moved the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>The way the content goes when the wheel turns towards the user.</summary>
    internal Vector2 Onward => MovesVertically ? Vector2.UnitY : -Vector2.UnitX;

    private CenterSnap? Snap => Node.Find<CenterSnap>() is { Enabled: true } snap ? snap : null;

    private bool IsBounded => KeepsWithinBounds && Snap is null;

    /// <summary>The window inside the soft edges, as it lies when nothing is scrolled.</summary>
    private Rect Window => Rect.Around(Panel.Center, Panel.Size).Shrunk(Panel.SoftEdges);

    /// <summary>A movement without its part along an axis that this view does not move on.</summary>
    public Vector2 AlongAxes(Vector2 movement) => new(MovesHorizontally ? movement.X : 0, MovesVertically ? movement.Y : 0);

    public void Press()
    {
        if (IsLive)
        {
            (isPressed, distanceToRun, velocity) = (true, Vector2.Zero, Vector2.Zero);
            Measure();
        }
    }

    /// <param name="movement">The pointer's movement in the world.</param>
    public void Drag(Vector2 movement)
    {
        if (isPressed && ToContent(movement) is var step && step != Vector2.Zero)
        {
            StopMoving();
            IsDragging = true;
            draggedThisFrame += step;
            Scroll(step);
        }
    }

    public void Release()
    {
        if (IsDragging && Snap is { } snap)
        {
            snap.CenterOnNearest();
        }
        else if (IsDragging)
        {
            // The pointer's last movement comes in the frame of the release, if it moved at all in that frame.
            if (draggedThisFrame != Vector2.Zero)
            {
                TrackVelocity();
            }

            (distanceToRun, runStrength) = (velocity / CoastStrength, CoastStrength);
        }

        DropPress();
    }

    /// <param name="steps">Notches turned; positive is away from the user, towards the start.</param>
    public void TurnWheel(float steps)
    {
        if (!IsLive || IsDragging)
        {
            return;
        }

        if (Snap is { } snap)
        {
            snap.TurnWheel(steps);
            return;
        }

        // Notches in one direction add up, while a notch the other way answers at once.
        var step = Onward * (-steps * WheelDistance);
        var pending = Vector2.Dot(distanceToRun, step) > 0 ? distanceToRun : Vector2.Zero;
        StopMoving();
        Measure();
        (distanceToRun, runStrength) = (Permitted(pending + step), WheelStrength);
    }

    /// <param name="movement">The gesture's movement in the world.</param>
    public void Pan(Vector2 movement)
    {
        if (IsLive)
        {
            StopMoving();
            Measure();
            Scroll(ToContent(movement));
        }
    }

    /// <summary>Stops all motion and puts the content's left and top edges at those of the window.</summary>
    public void ScrollToStart()
    {
        StopMoving();
        Measure();
        Shift(AlongAxes(TopLeft(Window) + Panel.ClipOffset - TopLeft(content)));
    }

    /// <summary>Moves the content the least distance back within its bounds.</summary>
    public void ReturnToBounds()
    {
        Measure();
        Scroll(Vector2.Zero);
    }

    internal void StopMoving()
    {
        distanceToRun = Vector2.Zero;
        Node.Find<PanelGlide>()?.Enabled = false;
    }

    protected override void OnDisabled()
    {
        DropPress();
        distanceToRun = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (isPressed)
        {
            TrackVelocity();
        }
        else if (distanceToRun != Vector2.Zero)
        {
            var left = Glide.Shrink(distanceToRun, runStrength, Stage.DeltaSeconds);
            var moved = Scroll(distanceToRun - left);
            distanceToRun = moved || Stage.DeltaSeconds == 0 ? left : Vector2.Zero;
        }
    }

    protected override void OnFrameEnd()
    {
        if (measured != (Stage.TreeRevision, Window) && IsBounded && Node.Find<PanelGlide>() is not { Enabled: true })
        {
            ReturnToBounds();
        }
    }

    private static Vector2 TopLeft(Rect rect) => new(rect.Left, rect.Top);

    private Vector2 ToContent(Vector2 worldMovement) => AlongAxes(Node.FromWorld(Node.WorldPosition + worldMovement));

    private void DropPress() => (isPressed, IsDragging, draggedThisFrame) = (false, false, Vector2.Zero);

    private void TrackVelocity()
    {
        if (Stage.DeltaSeconds is > 0 and var seconds)
        {
            velocity = Vector2.Lerp(draggedThisFrame / seconds, velocity, MathF.Exp(-VelocityResponse * seconds));
            draggedThisFrame = Vector2.Zero;
        }
    }

    // Scrolling does not move the content within the panel, so one measure serves every step until something else changes.
    private void Measure()
    {
        // When the window is resized, the rows at its top stay at its top.
        if (measured is { Window: var former } && IsBounded)
        {
            Shift(AlongAxes(TopLeft(Window) - TopLeft(former)));
        }

        if (contentKnownAt != Stage.Revision)
        {
            content = WidgetBounds.MeasureChildren(Node);
            contentKnownAt = Stage.Revision;
        }

        measured = (Stage.TreeRevision, Window);
    }

    /// <summary>The movement nearest to the wanted one that leaves the content within its bounds.</summary>
    private Vector2 Permitted(Vector2 wanted)
    {
        if (!IsBounded)
        {
            return wanted;
        }

        // Content smaller than the window is made up to its size, so that it rests at the start.
        var window = Window.Shifted(Panel.ClipOffset);
        var size = Vector2.Max(content.Size, window.Size);
        var filled = new Rect(content.Left, content.Top - size.Y, content.Left + size.X, content.Top);
        return AlongAxes(wanted + Panel.ShiftToContain(window, filled.Shifted(wanted)));
    }

    private bool Scroll(Vector2 wanted)
    {
        var before = Node.Position;
        Shift(Permitted(wanted));
        return Node.Position != before;
    }

    private void Shift(Vector2 movement)
    {
        // What hears of the scroll may change the content; only the scroll itself is known to leave it alone.
        var wasKnown = contentKnownAt == Stage.Revision;
        Panel.ScrollTo(Node.Position + movement);
        if (wasKnown)
        {
            contentKnownAt = Panel.ScrolledAt;
        }
    }
}
