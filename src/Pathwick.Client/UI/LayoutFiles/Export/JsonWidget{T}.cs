/*
 * Takes the size from the widget that its object must have, then leaves placement, name and
 * children to the base getters.
 */
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.LayoutFiles.Export;

/// <summary>Also exports the size of its object's widget.</summary>
public class JsonWidget<T> : JsonTransform<T>
    where T : JsonWidgetData, new()
{
    public override T Data
    {
        get
        {
            var widget = Node.Require<Widget>();
            (data.width, data.height) = (widget.Width, widget.Height);
            return base.Data;
        }
    }
}
