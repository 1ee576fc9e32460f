using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using static Pathwick.Client.Screens.Match.Scene.Pieces;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>Says that the match starts.</summary>
internal static class EndBanner
{
    /// <summary>Holds the players' attention while the match starts, before the first turn.</summary>
    public static SceneObject Starting() => Card(
        "Starting",
        Palette.Panel,
        Around(0.5f, 0.5f, 24, 0, 520, 120),
        Words("Caption", "Pathwick_Game_Starting", Typography.Heading, Palette.Amber, AnchorSet.FillParent(Spacing.Gap), bold: true, TextAlignment.Center))
        .ShownWhen(new EvaluateGameState(GameState.Starting));
}
