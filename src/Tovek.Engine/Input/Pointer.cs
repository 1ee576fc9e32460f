using System.Linq;
using System.Numerics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Input;

/// <summary>The mouse as a finger: it turns movement and the button into hovers, presses, drags and clicks.</summary>
public sealed class Pointer
{
    /// <summary>How far, in UI units, a press may wander and still be a click.</summary>
    public const float DragThreshold = 10;

    private readonly Stage stage;
    private IPointerOverlay? pressedOverlay;
    private Vector2 lastDragPosition;
    private bool isInWindow;
    private (long Revision, Vector2 Pixel)? hoverFoundAt;

    internal Pointer(Stage stage) => this.stage = stage;

    /// <summary>Is offered every press before the scene.</summary>
    public IPointerOverlay? Overlay { get; set; }

    /// <summary>Where the pointer is, in pixels from the window's top left corner.</summary>
    public Vector2 Pixel { get; private set; }

    /// <summary>Where the pointer is in the world.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The object that a press or, during one, a release would click.</summary>
    public SceneObject? Hovered { get; private set; }

    public SceneObject? Pressed { get; private set; }

    public bool IsDragging { get; private set; }

    private UIRoot? Root => field is { Node.IsActive: true } ? field : field = FindRoot();

    private Matrix3x2 View => UIRoot.View(Root?.PixelsPerUnit ?? 1);

    /// <summary>The pixel at which the pointer lies over a point of the world.</summary>
    public Vector2 PixelOf(Vector2 point) => Vector2.Transform(point, View);

    internal void Move(Vector2 pixel)
    {
        (Pixel, isInWindow) = (pixel, true);
        Locate();
        pressedOverlay?.Drag(pixel);
        if (Pressed is null)
        {
            return;
        }

        var movement = Position - lastDragPosition;
        if (!IsDragging && movement.Length() > DragThreshold)
        {
            IsDragging = true;
            Pressed.Tell<IDragListener>(static listener => listener.OnDragStarted());
        }

        if (IsDragging && movement != Vector2.Zero)
        {
            lastDragPosition = Position;
            Pressed.Tell<IDragListener>(listener => listener.OnDragged(movement));
        }
    }

    internal void Press()
    {
        CallOffPress();
        isInWindow = true;
        if (Overlay?.TryPress(Pixel) == true)
        {
            pressedOverlay = Overlay;
            return;
        }

        Pressed = Hit();
        lastDragPosition = Position;
        stage.Keyboard.Selected = Pressed;
        Pressed.Tell<IPressListener>(static listener => listener.OnPressed());
    }

    internal void Release()
    {
        EndOverlayPress(Pixel);
        EndPress(Hit());
    }

    internal void TurnWheel(float steps) => Hit().Tell<IScrollListener>(listener => listener.OnWheelTurned(steps));

    internal void Pan(Vector2 movement) => Hit().Tell<IScrollListener>(listener => listener.OnPanned(movement));

    internal void Leave()
    {
        isInWindow = false;
        CallOffPress();
    }

    internal void EndHiddenPress()
    {
        if (Pressed is { IsDoomed: true })
        {
            (Pressed, IsDragging) = (null, false);
        }
        else if (Pressed is { IsActive: false })
        {
            EndPress(surface: null);
        }
    }

    // Things move under a resting pointer too, so any change of the scene calls for a new look.
    internal void UpdateHover()
    {
        if (!isInWindow || IsDragging || pressedOverlay is not null)
        {
            hoverFoundAt = null;
            Hover(null);
        }
        else if (hoverFoundAt != (stage.Revision, Pixel))
        {
            hoverFoundAt = (stage.Revision, Pixel);
            var hit = Hit();
            Hover(Pressed is null || Pressed == hit ? hit : null);
        }
    }

    private void Hover(SceneObject? target)
    {
        if (target != Hovered)
        {
            (var former, Hovered) = (Hovered, target);
            former.Tell<IHoverListener>(static listener => listener.OnHoverChanged(false));
            target.Tell<IHoverListener>(static listener => listener.OnHoverChanged(true));
        }
    }

    private void CallOffPress()
    {
        EndOverlayPress(null);
        EndPress(surface: null);
    }

    private void EndOverlayPress(Vector2? pixel)
    {
        (var overlay, pressedOverlay) = (pressedOverlay, null);
        overlay?.Release(pixel);
    }

    private void EndPress(SceneObject? surface)
    {
        var (pressed, dragged) = (Pressed, IsDragging);
        (Pressed, IsDragging, hoverFoundAt) = (null, false, null);
        if (dragged)
        {
            pressed.Tell<IDragListener>(listener => listener.OnDragEnded(surface));
        }

        pressed.Tell<IPressListener>(static listener => listener.OnReleased());
        if (!dragged && surface == pressed)
        {
            pressed.Tell<IClickListener>(static listener => listener.OnClicked());
        }
    }

    private SceneObject? Hit()
    {
        Locate();
        return TouchArea.HitAt(Position);
    }

    private void Locate()
    {
        Matrix3x2.Invert(View, out var toWorld);
        Position = Vector2.Transform(Pixel, toWorld);
    }

    private UIRoot? FindRoot() =>
        stage.Roots.Select(static tree => tree.FindBelow<UIRoot>(includeInactive: false)).OfType<UIRoot>().FirstOrDefault();
}
