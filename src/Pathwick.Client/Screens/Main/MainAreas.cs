using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby;
using Pathwick.Client.Screens.Shop;
using Pathwick.Client.Screens.Social;
using Pathwick.Client.Shell.State;
using Tovek.Engine.Platform;

namespace Pathwick.Client.Screens.Main;

/// <summary>The three parts of the main screen, each in its section.</summary>
public static class MainAreas
{
    /// <param name="assets">The app's own files.</param>
    public static IReadOnlyDictionary<MainSection, MainArea> Build(AssetFolder assets) => new Dictionary<MainSection, MainArea>
    {
        [MainSection.Game] = LobbyArea.Build(assets),
        [MainSection.Shop] = ShopArea.Build(assets),
        [MainSection.User] = UserArea.Build(assets),
    };
}
