using Pathwick.Client.Screens.Match.Board;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>The square of the board in the middle of the screen, built from the board design's layout.</summary>
internal static class BoardArea
{
    public const int Margin = 32;

    public static SceneObject Build(MatchArt art, string layout) => new(
        "BoardArea",
        new Widget
        {
            AspectMode = AspectMode.BasedOnHeight,
            Anchors = new AnchorSet(Anchor.ToParent(0.5f, -304), Anchor.ToParent(0.5f, 352), Anchor.ToParent(0, Margin), Anchor.ToParent(1, -Margin)),
        },
        new SceneObject(
            "Generator",
            new Widget { Anchors = AnchorSet.FillParent() },
            new UIBoardGenerator { BoardTemplate = () => BoardTemplates.Frame(art), SectorTemplate = () => BoardTemplates.Cell(art), layout = layout }));
}
