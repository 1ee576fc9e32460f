using System.Numerics;
using Tovek.Engine.Layout;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Tables;

/// <summary>Has the table on its object laid out again whenever another object's widget is resized.</summary>
public sealed class UIRefreshTableOnScreenChange : WidgetSizeWatcher
{
    public SceneObject? objectToFit;

    protected override Widget? FindWatched()
    {
        var widget = objectToFit?.Find<Widget>();
        if (widget is null)
        {
            Log.Error($"The object to fit of '{Node.Path}' has no widget attached");
        }

        return widget;
    }

    protected override void OnResized(Vector2 size) => Node.Require<Table>().RequestReposition();
}
