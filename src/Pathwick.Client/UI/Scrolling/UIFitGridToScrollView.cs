using System;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Scrolling;

/// <summary>Keeps as many cells on a line of a grid as fit across a scroll view.</summary>
public sealed class UIFitGridToScrollView(ScrollView scrollView) : SceneBehaviour
{
    /// <summary>The grid to fit; by default the one on this object.</summary>
    public Grid? grid;

    private float size;
    private bool reposition;

    private Grid Grid => grid ??= Node.Require<Grid>();

    protected override void OnStarted() => Grid.Repositioned = scrollView.ReturnToBounds;

    protected override void OnFrame()
    {
        if (reposition)
        {
            reposition = false;
            Grid.Reposition();
        }
        else if (scrollView.Axes != ScrollAxes.Both)
        {
            var room = scrollView.Panel.Size - 2 * scrollView.Panel.SoftEdges;
            var (across, cell) = scrollView.MovesVertically ? (room.X, Grid.CellSize.X) : (room.Y, Grid.CellSize.Y);
            if (across != size)
            {
                // To a grid, no cells per line means no limit.
                Grid.CellsPerLine = Math.Max(1, (int)(across / cell));
                (size, reposition) = (across, true);
            }
        }
    }
}
