using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Graphics;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Tables;

/// <summary>The table of the app's lists, which can follow its children and keeps the scroll view above it in order.</summary>
public sealed class UITableExtended : Table
{
    private const int ResetFrames = 5;

    public SideDirection horizontalDirection;

    /// <summary>Centres a last row that is not full.</summary>
    public bool adjustLastRow = true;

    /// <summary>A cell's bounds include the widgets below the child's own.</summary>
    public bool considerChildrenDescendats;

    /// <summary>A cell that is a table itself, such as a row of buttons in a column, is measured by its cells rather
    /// than by its own widget, whose size says nothing of theirs.</summary>
    public bool measureTablesByCells;

    /// <summary>A fully transparent child takes no place and is parked at the pivot.</summary>
    public bool hideHidden = true;

    public bool updateAscendatScrollview = true;

    /// <summary>Only the layouts of the first frames after enabling scroll back to the start.</summary>
    public bool resetScrollviewJustOnEnable = true;

    public bool repositionOnChildrenAddedOrRemoved;

    /// <summary>Lays out again when a child is resized, or shown or hidden by its <see cref="SetActiveOn"/>.</summary>
    public bool repositionOnChildrenChange;

    public RelativePaddingReference paddingReference;

    /// <summary>The fraction of the reference size that is added to the padding.</summary>
    public Vector2 relativePadding;

    /// <summary>Fills columns instead of rows.</summary>
    public bool truncate;

    private readonly Dictionary<Widget, Size> sizes = [];
    private Subscriptions? watch;
    private Vector2? targetSize;
    private int resetScrollview;

    public enum RelativePaddingReference
    {
        Items,
        Root,
        Parent,
        Self,
    }

    public enum SideDirection
    {
        Right,
        Left,
    }

    /// <summary>Lays out at once, and once more at the end of the frame, when new rows have been bound.</summary>
    public void RepositionNow()
    {
        Reposition();
        RequestReposition();
    }

    public override void Reposition()
    {
        base.Reposition();
        UpdateScrollview();
    }

    /// <summary>Watches the present children in place of the earlier ones.</summary>
    public void CheckChildren()
    {
        if (!repositionOnChildrenChange)
        {
            return;
        }

        watch?.Dispose();
        watch = new Subscriptions();
        sizes.Clear();
        foreach (var widget in Node.Children.Select(child => child.Find<Widget>()).OfType<Widget>())
        {
            sizes[widget] = Size.Of(widget);
            watch.Listen(h => widget.SizeChanged += h, h => widget.SizeChanged -= h, OnChildrenChanged);
            if (widget.Node.Find<SetActiveOn>() is { } action)
            {
                watch.Listen(h => action.onSet += h, h => action.onSet -= h, RepositionNow);
            }
        }
    }

    /// <summary>Lays out again if a watched child has another size than when last seen.</summary>
    public void OnChildrenChanged()
    {
        var resized = sizes.Keys.Where(widget => sizes[widget] != Size.Of(widget)).ToList();
        if (resized.Count > 0)
        {
            resized.ForEach(widget => sizes[widget] = Size.Of(widget));
            RepositionNow();
        }
    }

    public void UpdateScrollview()
    {
        if (!updateAscendatScrollview || Node.FindAbove<ScrollView>(includeSelf: false) is not { } view)
        {
            return;
        }

        if (resetScrollview <= 0 && resetScrollviewJustOnEnable)
        {
            view.ReturnToBounds();
        }
        else
        {
            view.ScrollToStart();
        }
    }

    public void UpdateTargetSize() => targetSize = paddingReference switch
    {
        RelativePaddingReference.Items => null,
        RelativePaddingReference.Root => TovekTools.GetRootSize(Node) ?? Vector2.Zero,
        RelativePaddingReference.Parent => TovekTools.GetParentSize(Node) ?? Vector2.Zero,
        _ => TovekTools.GetSelfSize(Node) ?? Vector2.Zero,
    };

    protected override void Arrange(List<SceneObject> cells)
    {
        foreach (var parked in cells.Where(IsParked))
        {
            Place(parked, Measure(parked).Extents * (Vector2.One - 2 * Pivot.Offset()));
        }

        cells.RemoveAll(IsParked);
        UpdateTargetSize();
        Arrange(cells, Layout with
        {
            FillsColumns = truncate,
            GrowsLeftward = horizontalDirection == SideDirection.Left,
            CentersLastLine = adjustLastRow,
            Padding = Padding + relativePadding * targetSize.GetValueOrDefault(),
            RelativePadding = targetSize is null ? relativePadding : Vector2.Zero,
        });
    }

    protected override Rect Measure(SceneObject cell) =>
        WidgetBounds.Measure(cell, cell, !SkipsHidden, considerChildrenDescendats, measureTablesByCells ? IsTable : null);

    /// <summary>Whether an object lays out its children as a table.</summary>
    internal static bool IsTable(SceneObject node) => node.Find<Table>() is not null;

    protected override void OnCreated()
    {
        CheckChildren();
        RepositionNow();
    }

    protected override void OnEnabled()
    {
        resetScrollview = ResetFrames;
        OnChildrenChanged();
        UpdateScrollview();
    }

    protected override void OnStarted()
    {
        // The first layout was made at creation.
    }

    protected override void OnFrameEnd()
    {
        base.OnFrameEnd();
        if (resetScrollview > 0)
        {
            resetScrollview--;
        }
    }

    protected override void OnChildAddedOrRemoved()
    {
        CheckChildren();
        if (repositionOnChildrenAddedOrRemoved)
        {
            RepositionNow();
        }
    }

    protected override void OnDestroyed() => watch?.Dispose();

    private bool IsParked(SceneObject child) => hideHidden && child.Find<Widget>() is { Alpha: 0 };

    private readonly record struct Size(int width, int height)
    {
        public static Size Of(Widget widget) => new(widget.Width, widget.Height);
    }
}
