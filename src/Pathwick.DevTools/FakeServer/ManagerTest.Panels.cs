using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;

namespace Pathwick.DevTools.FakeServer;

public sealed partial class ManagerTest
{
    private static void FocusSearchSection(bool found) =>
        App.Controls.Main.Game.Search.FocusedSection = found ? SearchSection.Games : SearchSection.Filters;
}
