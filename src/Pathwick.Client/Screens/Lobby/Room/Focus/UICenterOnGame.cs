using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.Room.Focus;

/// <summary>Pages a carousel through the room's games without end: the centred page shows the focused game, and the
/// pages around it the games around it.</summary>
/// <remarks>The pages never move; they are handed other games. Centring another page focuses its game.</remarks>
public sealed class UICenterOnGame : BoundBehaviour
{
    private CenterSnap Snap => field ??= Node.Require<CenterSnap>();

    protected override void Bind(Subscriptions subscriptions)
    {
        var room = App.Controls.Main.Game.Pregame;
        subscriptions.Listen<SceneObject>(h => Snap.Centered += h, h => Snap.Centered -= h, OnCentered);
        subscriptions.Follow(h => room.onSetFocusedGame += h, h => room.onSetFocusedGame -= h, Update);
    }

    private static int Wrap(int value, int length) => ((value % length) + length) % length;

    private void Update()
    {
        var room = App.Controls.Main.Game.Pregame;
        var (games, pages) = (room.FocusableGames, Node.Children);
        if (room.FocusedGame is not { } focused || games.Count == 0 || pages.Count == 0)
        {
            return;
        }

        var a = games.IndexOf(focused);
        var half = pages.Count / 2;
        var centred = Snap.Current?.SiblingIndex ?? 0;
        for (var i = 0; i < pages.Count; i++)
        {
            var game = games[Wrap(a - half + Wrap(i + half - centred, pages.Count), games.Count)];
            foreach (var widget in pages[i].FindAllBelow<UIGame>())
            {
                if (!ReferenceEquals(widget.Game, game))
                {
                    widget.Game = game;
                }
            }
        }
    }

    private static void OnCentered(SceneObject page)
    {
        var room = App.Controls.Main.Game.Pregame;
        if (page.FindBelow<UIGame>()?.Game is { } game && !ReferenceEquals(game, room.FocusedGame))
        {
            room.FocusedGame = game;
        }
    }
}
