using System.Numerics;
using Tovek.Engine.Layout;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Tables;

/// <summary>Sizes a backdrop to the content beside it after each layout, and hides it while there is none.</summary>
public sealed class EnvelopContentExtended : Envelope
{
    public bool considerChildrenDescendants;
    public bool hiddenIfEmpty = true;

    public float relPadLeft;
    public float relPadRight;
    public float relPadBottom;
    public float relPadTop;
    public RelativePaddingReference paddingReference;

    private bool m_Reposition;
    private Table? table;

    public enum RelativePaddingReference
    {
        Content,
        Root,
    }

    /// <summary>Has the size worked out anew at the end of the frame.</summary>
    public void RepositionNow() => m_Reposition = true;

    /// <summary>Works out the size anew at once.</summary>
    public void ExecuteExtended()
    {
        m_Reposition = false;
        if (Content.IsAtOrBelow(Node))
        {
            Log.Error(Content == Node
                ? "Target Root object cannot be the same object that has Envelop Content. Make it a sibling instead."
                : "Target Root object should not be a parent of Envelop Content. Make it a sibling instead.");
            return;
        }

        var size = WidgetBounds.Measure(Content, Node.Parent, !SkipsHidden, considerChildrenDescendants, UITableExtended.IsTable).Size;
        var reference = paddingReference == RelativePaddingReference.Content ? size : TovekTools.GetRootSize(Node) ?? default;
        Enclose(size + reference * new Vector2(relPadLeft + relPadRight, relPadBottom + relPadTop));
        Node.Require<Widget>().Alpha = hiddenIfEmpty && Content.Children.Count == 0 ? 0 : 1;
    }

    protected override void OnCreated()
    {
        table = Content.Find<Table>();
        table?.Repositioned += ExecuteExtended;
    }

    protected override void Fit()
    {
        // Only the table's layouts and explicit requests resize this envelope.
    }

    protected override void OnFrameEnd()
    {
        if (m_Reposition)
        {
            ExecuteExtended();
        }
    }

    protected override void OnDestroyed() => table?.Repositioned -= ExecuteExtended;
}
