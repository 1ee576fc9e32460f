using System;
using System.Numerics;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Hand;

/// <summary>A hand tile: a tap selects it and then turns it, a drag selects it, and a drop on an inner cell plays it.</summary>
/// <remarks>The cell of the drop only decides whether it counts: the tile always goes in front of the client's token.</remarks>
public sealed class SelectRotateDragDropTile : DraggableItem, IUIGameComponent<PathwickTile>
{
    private const string BorderTilePrefix = "BT";

    public Vector3 position;

    public PathwickTile? Component { get; set; }

    protected override void OnTapped()
    {
        if (Component is not { } tile)
        {
            return;
        }

        if (MatchState.InGame.SelectedTile != tile)
        {
            MatchState.InGame.SelectedTile = tile;
        }
        else
        {
            tile.TurnClockWise();
        }
    }

    protected override void OnPickedUp()
    {
        position = new Vector3(Node.Position, Node.Z);
        SetTouchable(false);
        MatchState.InGame.SelectedTile = Component;
    }

    protected override void OnDropped(SceneObject? surface)
    {
        Log.Info($"Tile dropped on {surface?.Name}");
        SetTouchable(true);
        if (Component is { } tile && App.IsActivePlayer && App.Player is { } player && IsPlayable(surface))
        {
            Log.Info("Drop on sector");
            MatchState.InGame.PlaceTileAction(player, tile);
            return;
        }

        Node.Position = new Vector2(position.X, position.Y);
        Node.FindAbove<Arrangement>(includeSelf: false)?.Reposition();
    }

    private static bool IsPlayable(SceneObject? surface) =>
        surface?.FindAbove<IUIGameComponent<PathwickSector>>()?.Component is { } sector
        && sector.Tile?.Id?.StartsWith(BorderTilePrefix, StringComparison.Ordinal) != true;

    private void SetTouchable(bool touchable)
    {
        if (Node.Find<TouchArea>() is { } area)
        {
            area.Enabled = touchable;
        }
    }
}
