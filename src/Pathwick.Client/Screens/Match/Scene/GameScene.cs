using System.Text;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Popups;
using Pathwick.Client.Screens.Match.Results;
using Pathwick.Client.Screens.Match.Timers;
using Pathwick.Client.Screens.Match.Tokens;
using Pathwick.Client.Screens.Match.Votes;
using Pathwick.Client.Screens.Social.Messages;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Conditions;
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

    public static string ReadDefaultLayout(AssetFolder assets) => Encoding.UTF8.GetString(assets.Read(DefaultLayout));

    /// <param name="assets">The app's own files, with the default designs.</param>
    /// <param name="boardLayout">A layout to build in place of that of the user's board design; none takes the user's.</param>
    public static SceneObject Build(AssetFolder assets, string? boardLayout = null)
    {
        var art = MatchArt.Load(assets);
        return new SceneObject(
            "Game",
            [
                new UIRoot(),
                new SetSelfUIGame(SetSelfUIGame.Target.ThisAndDescendants),
                new ManagerMovingTokens(),
                new PrepareMoveMessages(),
                new SoundOn { sound = "StartGame" }.When(new EvaluateGameState(Tovek.Games.Data.Games.GameState.Starting)),
                new SoundOn { sound = "Slide" }.When(new EvaluateAnyMovingToken()),
                SidePanel.Build(art),
                BoardArea.Build(art, boardLayout),
                HandColumn.Counter(),
                HandColumn.Build(art),
                EndBanner.Starting(),
                TurnBanner.Build(),
                MatchPopups.Modes(),
                MatchPopups.Controls(),
                .. PostGameScreen.Build(),

                // The standings ask for friendships, which tell of each request that goes out.
                NotificationToast.Build(),
            ])
            .With(VotePopups.Build());
    }
}
