using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Fitting;

/// <summary>Fits the widget of its object to a reference: the whole screen, or a rectangle above it.</summary>
public abstract class UIFitter : SceneBehaviour
{
    public Target target;

    public enum Target
    {
        Root,
        Parent,
    }

    protected Widget Widget => field ??= Node.Require<Widget>();

    protected Box? FindReference() => target == Target.Root ? UIRoot.Of(Node) : FindParent();

    /// <summary>The rectangle of the nearest ancestor that has one.</summary>
    protected virtual Box? FindParent() => Node.FindAbove<Box>(includeSelf: false) is { } box ? Box.Of(box.Node) : null;
}
