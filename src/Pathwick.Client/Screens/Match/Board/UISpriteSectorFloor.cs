using Pathwick.Client.UI.Binding;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>Shows the floor of a cell of the playing area; the cells of the border ring show none.</summary>
public sealed class UISpriteSectorFloor : UIGameComponentBehaviour<PathwickSector>
{
    private const string BorderTilePrefix = "BT";

    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    protected override void Bind(PathwickSector sector, Subscriptions subscriptions) =>
        Node.Require<Sprite>().Enabled = sector.Tile?.Id?.StartsWith(BorderTilePrefix, System.StringComparison.Ordinal) != true;
}
