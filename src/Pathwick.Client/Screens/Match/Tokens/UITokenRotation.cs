using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameComponents;

namespace Pathwick.Client.Screens.Match.Tokens;

/// <summary>Faces its object away from the side of the tile on which its token stands, once, when it is bound.</summary>
public sealed class UITokenRotation : UIGameComponentBehaviour<PathwickToken>
{
    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    protected override void Bind(PathwickToken token, Subscriptions subscriptions)
    {
        if (token.Point is not { Tile: { } tile } point)
        {
            return;
        }

        var angle = point.Position.Rotate(tile.Rotation).Inverse().SquarePos() switch
        {
            SquareTilePos.UP => 90,
            SquareTilePos.RIGHT => 0,
            SquareTilePos.LEFT => 180,
            SquareTilePos.DOWN => -90,
            _ => (float?)null,
        };
        if (angle is { } degrees)
        {
            Node.Angle = degrees;
        }
    }
}
