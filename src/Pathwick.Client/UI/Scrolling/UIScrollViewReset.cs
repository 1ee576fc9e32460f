using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Scrolling;

/// <summary>Returns the scroll view on its object to the start each time it is shown.</summary>
public sealed class UIScrollViewReset : SceneBehaviour
{
    protected override void OnEnabled() => Node.Require<ScrollView>().ScrollToStart();
}
