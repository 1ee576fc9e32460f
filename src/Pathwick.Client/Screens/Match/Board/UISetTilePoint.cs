using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>Binds the point views below it to one edge point of its tile, in the tile's own frame.</summary>
public sealed class UISetTilePoint(PathwickPointPos position) : UIGameComponentBehaviour<PathwickTile>
{
    public PathwickPointPos position = position;

    public override PathwickTile? Component
    {
        get => base.Component;
        set
        {
            base.Component = value;
            if (value?.GetRelativePoint(position) is { } point)
            {
                foreach (var view in Node.FindAllBelow<IUIGameComponent<PathwickPoint>>())
                {
                    view.Component = point;
                }
            }
        }
    }
}
