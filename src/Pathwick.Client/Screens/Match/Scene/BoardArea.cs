using System.Numerics;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Fitting;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>The square of the board in the middle of the screen, built from the board design's layout.</summary>
internal static class BoardArea
{
    public const int Margin = 8 * Spacing.Step;

    /// <summary>The board takes the room between the side panel and the hand, as large a square as fits.</summary>
    public static SceneObject Build(MatchArt art, string? layout) => new(
        "BoardArea",
        new Widget(),
        new Room(),
        new RoomForHandOn().When(new EvaluateClientGameSituation(UserGameSituation.Playing)),
        new SceneObject(
            "Generator",
            new Widget { Anchors = AnchorSet.FillParent() },
            new UIFitAspect { target = UIFitter.Target.Parent },
            new UIBoardGenerator { BoardTemplate = () => BoardTemplates.Frame(art), SectorTemplate = () => BoardTemplates.Cell(art), layout = layout }));

    /// <summary>Follows the panels at the sides, which narrow with the screen, and the hand, which may lie below the board.</summary>
    private sealed class Room : UISizeFollower
    {
        public Room() => target = Target.Parent;

        /// <summary>Whether the client has a hand, which may need room below the board; a spectator's board takes that room too.</summary>
        public bool ForHand { get; set; } = true;

        protected override Vector2 WatchedAxes => Vector2.UnitX;

        protected override void OnCreated() => Refit();

        protected override void Fit(Vector2 referenceSize)
        {
            var (width, inset) = (NarrowScreenFit.LaidOutWidth(referenceSize.X), NarrowScreenFit.InsetAt(referenceSize.X));
            Widget.Anchors = new AnchorSet(
                Anchor.ToParent(0, inset + SidePanel.RightAt(width) + Spacing.Gap),
                Anchor.ToParent(1, -inset - HandColumn.LeftAt(width) - Spacing.Gap),
                Anchor.ToParent(0, ForHand ? HandColumn.BottomAt(width) : Margin),
                Anchor.ToParent(1, -Margin));
        }
    }

    private sealed class RoomForHandOn : ComplexEvaluator
    {
        protected override void OnTrue() => Leave(forHand: true);

        protected override void OnFalse() => Leave(forHand: false);

        private void Leave(bool forHand)
        {
            var room = Node.Require<Room>();
            if (room.ForHand != forHand)
            {
                room.ForHand = forHand;
                room.Refit();
            }
        }
    }
}
