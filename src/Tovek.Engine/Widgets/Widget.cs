using System;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Widgets;

/// <summary>A box of a whole size around a pivot; a plain one has no picture, and its subclasses supply theirs.</summary>
public class Widget : Box
{
    private readonly Geometry geometry = new();
    private int width = 100;
    private int height = 100;
    private Color tint = Color.White;
    private Vector2 pivotOffset = Pivot.Center.Offset();
    private float lastZoom = 1;
    private bool isFilled;

    /// <summary>Raised inside every real change of the size, whether by a setter or by the anchors.</summary>
    public event Action? SizeChanged;

    public int Width
    {
        get => width;
        set => Resize(value, height);
    }

    public int Height
    {
        get => height;
        set => Resize(width, value);
    }

    public Vector2 Size => new(width, height);

    public Pivot Pivot
    {
        get;
        set
        {
            field = value;
            if (SetVisual(ref pivotOffset, value.Offset()))
            {
                OnReshaped();
            }
        }
    } = Pivot.Center;

    /// <summary>The tint of the picture; its alpha is the widget's.</summary>
    public Color Color
    {
        get => tint with { A = Alpha };
        set
        {
            SetVisual(ref tint, value with { A = 1 });
            Alpha = value.A;
        }
    }

    /// <summary>The width over the height that <see cref="AspectMode"/> keeps; 0 or less has no effect.</summary>
    public float AspectRatio
    {
        get;
        set
        {
            Set(ref field, value);
            Resize(width, height);
        }
    } = 1;

    public AspectMode AspectMode
    {
        get;
        set
        {
            Set(ref field, value);
            Resize(width, height);
        }
    }

    public virtual int MinWidth => 1;

    public virtual int MinHeight => 1;

    /// <summary>How thick the slices along the sides are drawn, in pixels of the picture.</summary>
    public virtual Insets SliceBorder => default;

    /// <summary>The part of the rectangle that the picture covers, in fractions.</summary>
    public Rect DrawingRegion
    {
        get;
        set
        {
            if (SetVisual(ref field, value))
            {
                OnReshaped();
            }
        }
    } = Rect.Unit;

    public Rect DrawingRect => LocalRect.Part(DrawingRegion);

    public sealed override Rect LocalRect => new Rect(Vector2.Zero, Size).Shifted(-pivotOffset * Size);

    /// <summary>The panel that draws this widget: the nearest at or above it.</summary>
    public Panel? Panel => Node.FindAbove<Panel>();

    /// <summary>Follows every fill, with the widget, the offset of its first vertex and its geometry.</summary>
    public Action<Widget, int, Geometry>? AfterFill
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The colour to fill with. It is opaque, because the drawn alpha is applied afterwards.</summary>
    protected Color DrawingColor => tint;

    /// <summary>The screen pixels that a UI unit covers; when it changes, the widget is filled again.</summary>
    protected float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Whether the origin is drawn on a whole pixel while the widget is upright, which keeps text sharp.</summary>
    protected virtual bool SnapsToPixels => false;

    /// <summary>False while something that the picture was filled from is gone.</summary>
    private protected virtual bool IsDrawable => true;

    /// <summary>True when something that the picture was filled from has been replaced.</summary>
    private protected virtual bool IsOutdated => false;

    private protected sealed override Rect Edges => LocalRect.Shifted(Node.Position);

    /// <summary>Sets both dimensions in one step, subject to the minimum size and the aspect mode.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        var before = (width, height);

        // A minimum may depend on the size, so it is asked with the new one in place.
        (width, height) = (newWidth, newHeight);
        RaiseToMinimum();
        if (AspectMode != AspectMode.Free && AspectRatio > 0)
        {
            (width, height) = AspectMode == AspectMode.BasedOnWidth
                ? (width, (int)(width / AspectRatio))
                : ((int)(height * AspectRatio), height);
            RaiseToMinimum();
        }

        if ((width, height) != before)
        {
            Invalidate();
            OnReshaped();
            SizeChanged?.Invoke();
        }
    }

    /// <summary>The quads of the picture, filled anew if anything has changed.</summary>
    public Geometry BuildGeometry()
    {
        if (!isFilled || !IsDrawable || IsOutdated)
        {
            isFilled = true;
            geometry.Clear();
            if (IsDrawable)
            {
                Fill(geometry);
                AfterFill?.Invoke(this, 0, geometry);
            }

            geometry.Measure();
        }

        return geometry;
    }

    internal void Draw(DrawList list, in Matrix3x2 view, float alpha, Rect clip)
    {
        var pixelsPerUnit = SnapsToPixels ? view.M11 * SettledZoom() : view.M11;
        if (PixelsPerUnit != pixelsPerUnit)
        {
            (PixelsPerUnit, isFilled) = (pixelsPerUnit, false);
        }

        if (BuildGeometry().QuadCount > 0)
        {
            var toScreen = Node.LocalToWorld * view;
            if (SnapsToPixels && (toScreen.M12 == 0 || toScreen.M11 == 0))
            {
                toScreen.Translation = Round(toScreen.Translation);
            }

            list.Add(geometry, toScreen, alpha, clip);
        }
    }

    /// <summary>Writes the picture into the emptied geometry, in the widget's own space.</summary>
    protected virtual void Fill(Geometry geometry)
    {
    }

    /// <summary>The size, the pivot or the drawing region has changed; no listener has been told yet.</summary>
    protected virtual void OnReshaped()
    {
    }

    /// <summary>Has the picture filled anew before it is next drawn.</summary>
    protected void Invalidate()
    {
        isFilled = false;
        ChangedAt = SceneObject.NextChange();
        OwnStage?.Touch();
    }

    /// <summary>Stores a value that the picture depends on, and says whether it was a new one.</summary>
    protected bool SetVisual<T>(ref T stored, T value)
    {
        var changed = Set(ref stored, value);
        isFilled &= !changed;
        return changed;
    }

    protected override void FitTo(Rect edges)
    {
        var (holdsX, holdsY, present) = (HoldsX, HoldsY, Node.Position);
        var position = Settle(edges.At(pivotOffset));
        var size = Round(edges.Size);
        Node.Position = new Vector2(holdsX ? position.X : present.X, holdsY ? position.Y : present.Y);
        Resize(holdsX ? (int)size.X : width, holdsY ? (int)size.Y : height);
    }

    /// <summary>The position to take when the anchors give this exact one.</summary>
    protected virtual Vector2 Settle(Vector2 exact) => Round(exact);

    private static Vector2 Round(Vector2 value) => new(MathF.Floor(value.X + 0.5f), MathF.Floor(value.Y + 0.5f));

    // While a tween changes the scale, the picture is stretched; it is filled for the new scale once that has held for a frame.
    private float SettledZoom()
    {
        var toWorld = Node.LocalToWorld;
        var zoom = MathF.Round(new Vector2(toWorld.M21, toWorld.M22).Length(), 3);
        if (zoom == lastZoom)
        {
            return zoom;
        }

        lastZoom = zoom;
        OwnStage?.Touch();
        return 1;
    }

    private void RaiseToMinimum()
    {
        height = Math.Max(height, Math.Max(MinHeight, 1));
        width = Math.Max(width, Math.Max(MinWidth, 1));
    }
}
