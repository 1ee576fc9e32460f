using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Scrolling;

/// <summary>A button that steps a carousel to the next or previous page, wrapping round at the ends.</summary>
public sealed class ChangeScrollViewCenter(ScrollView scrollview, ChangeScrollViewCenter.Direction direction)
    : SceneBehaviour, IClickListener
{
    public enum Direction
    {
        Next,
        Previous,
    }

    public void OnClicked()
    {
        var snap = scrollview.Node.Require<CenterSnap>();
        if (snap.Current is { Parent.Children: var pages } centered)
        {
            var step = direction == Direction.Next ? 1 : pages.Count - 1;
            snap.CenterOn(pages[(centered.SiblingIndex + step) % pages.Count]);
        }
    }
}
