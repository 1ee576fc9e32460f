using System.Numerics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Tables;

/// <summary>Acts on the size of a widget at its first frame, and in every frame in which that size has changed.</summary>
public abstract class WidgetSizeWatcher : SceneBehaviour
{
    private Vector2? seenSize;

    /// <summary>The widget to watch; with none, nothing happens in this frame.</summary>
    protected abstract Widget? FindWatched();

    protected abstract void OnResized(Vector2 size);

    protected sealed override void OnStarted() => OnFrame();

    protected sealed override void OnFrame()
    {
        if (FindWatched() is { Size: var size } && size != seenSize)
        {
            seenSize = size;
            OnResized(size);
        }
    }
}
