using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>Opens its app in the pop-up, which then turns through the apps of the table that lists it; unbound, it closes the pop-up.</summary>
public sealed class FocusOnGameApp : UIGameApp, IClickListener
{
    public void OnClicked()
    {
        var game = App.Controls.Main.Game;
        if (GameApp is { } app)
        {
            game.FocusableGameApps = Node.FindAbove<Table>(includeSelf: true) is { } table ? AppsOf(table.Node) : [app];
        }

        game.FocusedGameApp = GameApp;
    }

    private static List<GameApp> AppsOf(SceneObject table) =>
        [.. table.Children.Select(row => row.FindAllBelow<UIGameApp>().FirstOrDefault(widget => widget.GameApp is not null)?.GameApp).OfType<GameApp>()];
}
