/*
 * Drives the whole offline app through a lobby search whose answer comes half a second late, and
 * checks that the label for an empty result stays hidden until rows arrive. Each case opens the
 * Games section, searches, waits for rows, clears the search and does it again in the same app, so
 * whatever the first round leaves behind is carried into the second.
 */
using System.Linq;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Labels;
using Pathwick.DevTools.FakeServer;
using Tovek.Engine.Scenes;
using Tovek.Testing;

namespace Pathwick.DevTools.Tests.Offline;

public sealed class GameSearchTests
{
    // Long enough that a list opened before its answer stands empty for many frames.
    private const float ServerDelay = 0.5f;

    // The page's own button, pressed once or twice before the answer, and the debug panel's button beside it.
    [Theory]
    [InlineData("page", 1)]
    [InlineData("page", 2)]
    [InlineData("panel", 1)]
    public void Over_a_slow_server_the_list_of_found_games_never_says_that_nothing_matched_before_the_games_come(string button, int clicks)
    {
        using var app = new OfflineApp();
        app.Harness.serverDelay = ServerDelay;
        app.Harness.ChooseTest(ManagerTest.TestType.Basic);
        app.RunUntil(() => App.Controls.Load.State == LoadState.SecondaryFilesLoaded && app.Test.Stage.Scenes.ActiveName == MainScene.Name);
        app.Test.Click(Find(app, "Games", Find(app, "BottomBar")));
        var (found, search) = (Find(app, "Found"), App.Controls.Main.Game.Search);
        // Single fails when no label has this key, so the checks below cannot pass by watching
        // nothing.
        var nothing = found.Subtree().Single(node => node.Find<UILabelExtended>()?.key == "Lobby_Search_Nothing");
        var rows = Find(app, "Rows", found);

        // The first search, and one after going back to the filters.
        for (var round = 0; round < 2; round++)
        {
            // Holds in the second round because the first one ends by waiting for the filters.
            Assert.Equal(SearchSection.Filters, search.FocusedSection);
            for (var click = 0; click < clicks; click++)
            {
                if (button == "panel")
                {
                    Assert.True(app.ClickOverlay("Search"));
                }
                else
                {
                    var searchButton = Find(app, "SearchGames");
                    // With two clicks, the second pass also shows that the first press left the
                    // filters open.
                    Assert.True(searchButton.IsActive, "The filters closed before the answer");
                    app.Test.Click(searchButton);
                }
            }

            // RunUntil evaluates its condition before every frame, so the assertion inside it
            // inspects each frame of the wait, not just the last.
            app.RunUntil(() =>
            {
                Assert.False(nothing.IsActive, $"Search {round + 1} said that nothing matched before its games came");
                // Doomed rows are passed over, so only a row that is staying can end the wait.
                return found.IsActive && rows.Children.Any(row => !row.IsDoomed && row.IsActive);
            });
            // A few more frames catch a label that would appear just after the rows.
            app.Test.Frames(3);
            Assert.False(nothing.IsActive);

            app.Test.Click(Find(app, "Clean", found));
            app.RunUntil(() => search.FocusedSection == SearchSection.Filters);
            app.Test.Frames(2);
        }
    }

    /// <summary>
    /// Takes the first match in tree order and throws when there is none; passing a parent keeps
    /// equal names elsewhere out.
    /// </summary>
    private static SceneObject Find(OfflineApp app, string name, SceneObject? below = null) =>
        (below is null ? app.Test.Stage.Roots.SelectMany(root => root.Subtree()) : below.Subtree())
            .First(node => node.Name == name && !node.IsDoomed);
}
