/*
 * Keeps a few carousel slots in step with a longer list of apps. A change of focus runs
 * UpdateCenter, which deals the apps out around the centred slot; a turn of the carousel runs
 * OnCenter, which focuses that slot's app and so leads back to UpdateCenter. FocusableGameApps
 * must be set before FocusedGameApp, as FocusOnGameApp does, because the focused app is looked up
 * in that list.
 */
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>Binds the slots of the game-app carousel around the focused app, and focuses the app of a slot turned to.</summary>
/// <remarks>The centred slot always shows the focused app, and the slots around it its neighbours in the list, wrapping round both.</remarks>
public sealed class UICenterOnGameApp : BoundBehaviour
{
    /// <summary>
    /// Null until an app has been focused during this binding; until then OnCenter ignores what the
    /// carousel centres on.
    /// </summary>
    private GameApp? lastApp;

    private CenterSnap CenterOnChild => field ??= Node.Require<CenterSnap>();

    protected override void Bind(Subscriptions subscriptions)
    {
        var game = App.Controls.Main.Game;
        subscriptions.Listen(h => game.onSetFocusedGameApp += h, h => game.onSetFocusedGameApp -= h, UpdateCenter);
        subscriptions.Listen<SceneObject>(h => CenterOnChild.Centered += h, h => CenterOnChild.Centered -= h, OnCenter);
        subscriptions.OnRelease(() => lastApp = null);
        UpdateCenter();
    }

    /// <summary>
    /// A remainder that is never negative, unlike that of the % operator: Ring(-1, 5) is 4, so the
    /// app before the first is the last.
    /// </summary>
    private static int Ring(int value, int count) => ((value % count) + count) % count;

    private void UpdateCenter()
    {
        var game = App.Controls.Main.Game;
        if (game.FocusedGameApp is not { } focused)
        {
            return;
        }

        lastApp = focused;
        var apps = game.FocusableGameApps;
        var slots = Node.Children;
        var (a, m, n) = (apps.IndexOf(focused), apps.Count, slots.Count);
        // An app outside the list leaves the slots as they are. An empty list also ends here,
        // since IndexOf gives -1, so Ring never divides by zero.
        if (a < 0 || n == 0)
        {
            return;
        }

        var (h, b) = (n / 2, CenterOnChild.Current?.SiblingIndex ?? 0);
        for (var i = 0; i < n; i++)
        {
            // The inner Ring turns a slot's distance from the centred slot into an offset from -h
            // up. With three slots and slot 2 centred, slots 0, 1 and 2 get offsets 1, -1 and 0:
            // next, previous and focused app. After a turn by one, only the far slot changes its
            // app.
            var app = apps[Ring(a + Ring(i - b + h, n) - h, m)];
            slots[i].Hand<UIGameApp>(widget =>
            {
                // Setting the same app again would release and rebind the widget for nothing.
                if (widget.GameApp != app)
                {
                    widget.GameApp = app;
                }
            });
        }
    }

    private void OnCenter(SceneObject slot)
    {
        var game = App.Controls.Main.Game;
        // The comparison ends the circle between the two handlers: centring on the app that is
        // already focused sets nothing.
        if (lastApp is not null && slot.FindAllBelow<UIGameApp>().FirstOrDefault()?.GameApp is { } app && app != game.FocusedGameApp)
        {
            game.FocusedGameApp = app;
        }
    }
}
