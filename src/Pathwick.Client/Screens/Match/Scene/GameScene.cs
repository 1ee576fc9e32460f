using System.Text;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Results;
using Pathwick.Client.Screens.Match.Tokens;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>The content of the scene of a running match: the board, the hand, the seats and how the match ends.</summary>
public static class GameScene
{
    public const string Name = "2_Game";

    /// <summary>The layout of the default board design, which ships with the app.</summary>
    public const string DefaultLayout = "items/board-layout.json";

    public static SceneObject Build(AssetFolder assets)
    {
        var art = MatchArt.Load(assets);
        return new SceneObject(
            "Game",
            [
                new UIRoot(),
                new SetSelfUIGame(SetSelfUIGame.Target.ThisAndDescendants),
                new ManagerMovingTokens(),
                SidePanel.Build(art),
                BoardArea.Build(art, Encoding.UTF8.GetString(assets.Read(DefaultLayout))),
                HandColumn.Build(art),
                EndBanner.Starting(),
                .. PostGameScreen.Build(),
            ]);
    }
}
