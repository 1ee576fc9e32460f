using System.Numerics;
using Tovek.Engine.Layout;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Tables;

/// <summary>Sizes the cells of the grid on its object after another object's widget.</summary>
public sealed class UIResizeGridOnScreenChange : WidgetSizeWatcher
{
    public SceneObject? objectToFit;

    /// <summary>The dimension that gives square cells their side; when free, the cells take the widget's shape.</summary>
    public AspectMode baseOn;

    /// <summary>The fraction by which a cell is larger than the widget.</summary>
    public float percentBetweenObjects;

    protected override Widget? FindWatched()
    {
        if (objectToFit is null)
        {
            Log.Error("ObjectToFit Not Set");
        }

        return objectToFit?.Require<Widget>();
    }

    protected override void OnResized(Vector2 size)
    {
        var grid = Node.Require<Grid>();
        grid.CellSize = (1 + percentBetweenObjects) * baseOn switch
        {
            AspectMode.BasedOnWidth => new Vector2(size.X),
            AspectMode.BasedOnHeight => new Vector2(size.Y),
            _ => size,
        };
        grid.RequestReposition();
    }
}
