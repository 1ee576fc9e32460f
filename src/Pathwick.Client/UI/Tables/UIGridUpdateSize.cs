using System.Numerics;
using Tovek.Engine.Layout;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Tables;

/// <summary>Keeps the cells of the grid on its object square, and a tenth larger than a widget is high.</summary>
public sealed class UIGridUpdateSize(Widget focusObjet) : WidgetSizeWatcher
{
    private const float CellToWidget = 1.1f;

    protected override Widget FindWatched() => focusObjet;

    protected override void OnResized(Vector2 size)
    {
        var grid = Node.Require<Grid>();
        grid.CellSize = new Vector2(size.Y * CellToWidget);
        grid.RequestReposition();
        grid.Enabled = true;
    }
}
