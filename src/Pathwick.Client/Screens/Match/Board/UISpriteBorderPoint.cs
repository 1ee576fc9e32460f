using Pathwick.Client.UI.Binding;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>Marks a point at which paths end, which only the border has; it shows nothing until it is bound.</summary>
public sealed class UISpriteBorderPoint : UIGameComponentBehaviour<PathwickPoint>
{
    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    public override PathwickPoint? Component
    {
        get => base.Component;
        set
        {
            base.Component = value;
            if (HasNode)
            {
                Node.Require<Sprite>().Enabled = value?.Tile?.HasRelativeConnection(value.Position) == false;
            }
        }
    }
}
