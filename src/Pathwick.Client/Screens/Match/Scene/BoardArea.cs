using System.Numerics;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.UI.Fitting;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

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
        new SceneObject(
            "Generator",
            new Widget { Anchors = AnchorSet.FillParent() },
            new UIFitAspect { target = UIFitter.Target.Parent },
            new UIBoardGenerator { BoardTemplate = () => BoardTemplates.Frame(art), SectorTemplate = () => BoardTemplates.Cell(art), layout = layout }));

    /// <summary>Follows the panels at the sides, which narrow with the screen, and the hand, which may lie below the board.</summary>
    private sealed class Room : UISizeFollower
    {
        public Room() => target = Target.Parent;

        protected override Vector2 WatchedAxes => Vector2.UnitX;

        protected override void OnCreated() => Refit();

        protected override void Fit(Vector2 referenceSize) => Widget.Anchors = new AnchorSet(
            Anchor.ToParent(0, SidePanel.RightAt(referenceSize.X) + Spacing.Gap),
            Anchor.ToParent(1, -HandColumn.LeftAt(referenceSize.X) - Spacing.Gap),
            Anchor.ToParent(0, HandColumn.BottomAt(referenceSize.X)),
            Anchor.ToParent(1, -Margin));
    }
}
