using System.Linq;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>Keeps the quick-play carousel and the focused mode together: a new mode turns the carousel, and a page turned to focuses its mode.</summary>
/// <remarks>
/// The carousel's own placing of its first page, and a page brought back to the middle, are no choice of the user's: a stored mode
/// that is not offered stays the one asked for until another page is turned to.
/// </remarks>
public sealed class UICenterOnGameMode : BoundBehaviour
{
    private GameMode lastMode = GameMode.Mode1;
    private SceneObject? reported;

    private CenterSnap CenterOnChild => field ??= Node.Require<CenterSnap>();

    protected override void Bind(Subscriptions subscriptions)
    {
        var play = App.Controls.Main.Game.Play;
        subscriptions.Listen<SceneObject>(h => CenterOnChild.Centered += h, h => CenterOnChild.Centered -= h, OnCentered);
        subscriptions.Follow(h => play.onSetFocusedMode += h, h => play.onSetFocusedMode -= h, () => UpdateCenter(play.FocusedMode));
    }

    private static UIGameMode? ModeOf(SceneObject page) => page.FindAllBelow<UIGameMode>().FirstOrDefault();

    private void UpdateCenter(GameMode focused)
    {
        if (lastMode == focused || CenterOnChild.Current is not { } centred)
        {
            return;
        }

        var pages = Node.Children;
        var (start, n, offset) = (centred.SiblingIndex, pages.Count, 0);
        for (var i = 0; i < n; i++)
        {
            // Outward from the centred page: 0, -1, +1, -2, +2, ...
            offset += offset <= 0 ? i : -i;
            var page = pages[(((start - offset) % n) + n) % n];
            if (ModeOf(page)?.Mode == focused)
            {
                page.FindAllBelow<ScrollView>().FirstOrDefault()?.ScrollToStart();
                lastMode = focused;
                CenterOnChild.CenterOn(page);
                return;
            }
        }
    }

    private void OnCentered(SceneObject page)
    {
        var placed = reported is null || reported == page;
        reported = page;
        if (placed || ModeOf(page) is not { Mode: var mode })
        {
            return;
        }

        lastMode = mode;
        var play = App.Controls.Main.Game.Play;
        if (mode != play.FocusedMode)
        {
            play.FocusedMode = mode;
        }
    }
}
