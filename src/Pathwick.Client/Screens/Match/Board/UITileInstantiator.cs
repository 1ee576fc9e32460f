using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>Shows the tile that lies in a cell, from the moment the model puts it there until it is taken away.</summary>
public sealed class UITileInstantiator : UIComponentInstantiator<PathwickSector, PathwickTile>
{
    protected override void Bind(PathwickSector sector, Subscriptions subscriptions)
    {
        base.Bind(sector, subscriptions);
        subscriptions.Listen<IGameComponent>(h => sector.onAddGameComponent += h, h => sector.onAddGameComponent -= h, added =>
        {
            if (added is PathwickTile tile)
            {
                AddComponent(tile);
            }
        });
        subscriptions.Listen<IGameComponent>(h => sector.onRemoveGameComponent += h, h => sector.onRemoveGameComponent -= h, removed =>
        {
            if (removed is PathwickTile tile)
            {
                RemoveComponent(tile);
            }
        });
    }
}
