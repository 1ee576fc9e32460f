using System;
using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameComponents;

namespace Tovek.Games.Actions.PathwickActions;

/// <summary>The game's one move: a hand tile is laid in front of the mover's token, and the tokens follow its paths.</summary>
/// <remarks>The server runs the same steps, so their order must never change.</remarks>
public sealed class PlaceTileAction : PathwickAction
{
    [JsonProperty] private string? tileId;
    [JsonProperty] private PathwickRotation rotation;

    // Filled only on a real match: a move on a look-ahead copy is never undone, and must not keep the copy alive.
    private readonly List<RollbackPlayer> rollbackPlayers = [];
    private readonly List<PathwickTile> rollbackDrawnTiles = [];
    private Player? rollbackNextDrawPlayer;
    private int rollbackHandIndex;

    public PlaceTileAction(int userId, int gameId, string? tileId, PathwickRotation rotation)
        : base(userId, gameId)
    {
        this.tileId = tileId;
        this.rotation = rotation;
    }

    [JsonConstructor]
    private PlaceTileAction()
        : base(0, 0)
    {
    }

    public string? TileId => tileId;

    public PathwickRotation Rotation => rotation;

    protected override void CheckIfCanExecute(PathwickData data)
    {
        Ensure.Executable(!data.IsFinished, "Game finished");
        Ensure.Executable(data.ActivePlayers.IsActivePlayer(ClientId), "Not active game player");
        FindTile(data.Board.GetHand(data.Players.GetPlayer(ClientId)));

        // It would otherwise fail only after the tile has been laid, and leave half a move on the board.
        Ensure.Executable(Enum.IsDefined(rotation), "Invalid rotation");
    }

    protected override void ExecuteAction(PathwickData data)
    {
        var player = data.Players.GetPlayer(ClientId);
        var hand = data.Board.GetHand(player);
        var tile = FindTile(hand);
        if (!data.IsCloned)
        {
            rollbackPlayers.Clear();
            rollbackDrawnTiles.Clear();
            rollbackNextDrawPlayer = data.Pathwick.NextDrawPlayer;
            rollbackHandIndex = hand.IndexOf(tile);
        }

        tile.Rotation = rotation;
        Lay(tile, data.Board.GetComponentInChildren<PathwickToken>(player.Id)?.FacedSector
            ?? throw new UnexpectedActionException($"The token of player {player.Id} faces no cell"));
        data.Pathwick.PlacedTiles++;

        var longestDistance = 0;
        foreach (var token in TokensFacing(tile))
        {
            longestDistance = Math.Max(longestDistance, Advance(data, token));
        }

        data.ActivePlayers.RemoveActivePlayer(player);
        RefillHands(data, player);
        PassTurn(data, player, longestDistance);
    }

    protected override void OnRollBack(PathwickData data)
    {
        data.IsFinished = false;
        foreach (var drawn in Enumerable.Reverse(rollbackDrawnTiles))
        {
            data.Board.TileDeck.AddTop(drawn);
        }

        foreach (var (player, token, distance, point, lostTiles) in rollbackPlayers)
        {
            player.Progress().Distance = distance;
            player.Progress().FallTileNum = 0;
            point.Add(token);
            lostTiles.ForEach(lost => data.Board.GetHand(player).AddBottom(lost));
        }

        var tile = data.Board.GetComponentInChildren<PathwickTile>(tileId)
            ?? throw new UnexpectedActionException($"Tile {tileId} is not on the board");
        tile.Rotation = PathwickRotation.Zero;
        Unlink(tile);
        data.Pathwick.PlacedTiles--;
        data.Pathwick.NextDrawPlayer = rollbackNextDrawPlayer;

        // Back to its very place: a fallen player's hand goes under the deck in order, so the order decides later draws.
        data.Board.GetHand(data.Players.GetPlayer(ClientId)).AddAt(rollbackHandIndex, tile);
    }

    private static void Lay(PathwickTile tile, PathwickSector sector)
    {
        sector.Add(tile);
        foreach (var side in SquareTilPosExtensions.All)
        {
            if (sector[side]?.Tile is { } neighbour)
            {
                tile.Connect(side, neighbour);
                neighbour.Connect(side.Inverse(), tile);
            }
        }
    }

    private static void Unlink(PathwickTile tile)
    {
        foreach (var side in SquareTilPosExtensions.All)
        {
            if (tile[side] is { } neighbour)
            {
                tile.Disconnect(side);
                neighbour.Disconnect(side.Inverse());
            }
        }
    }

    private static List<PathwickToken> TokensFacing(PathwickTile tile) =>
        [.. PathwickPointPosExtensions.All.Select(pos => tile.GetRelativeAdyacentTilePoint(pos)?.Token).OfType<PathwickToken>()];

    private static void PassTurn(PathwickData data, Player player, int longestDistance)
    {
        if (data.IsGameEnded)
        {
            data.IsFinished = true;
        }
        else if (data.NextPlayingPlayer(player) is { } next)
        {
            data.ActivePlayers.SetActivePlayer(next);
            var travelMiliseconds = longestDistance * PathwickConstants.MilisecondsPerDistanceUnit;
            data.TurnTimers.StartTimer(next, data.Settings.TurnTime.Value(), travelMiliseconds);
        }
    }

    private PathwickTile FindTile(Deck<PathwickTile> hand) =>
        hand.GetComponent<PathwickTile>(tileId) ?? throw new NotExecutableActionException("Invalid tile");

    /// <summary>Moves a token to the end of its path, which may be its fall, and answers the distance covered.</summary>
    private int Advance(PathwickData data, PathwickToken token)
    {
        if (token is not { Player: { } owner, Point: { Tile: { } tile } point })
        {
            throw new UnexpectedActionException($"Token {token.Id} is not on the board");
        }

        var progress = owner.Progress();
        List<PathwickTile> lostTiles = [];
        if (!data.IsCloned)
        {
            rollbackPlayers.Add(new RollbackPlayer(owner, token, progress.Distance, point, lostTiles));
        }

        if (tile.RelativePathEnds(point.Position, out PathwickPoint? lastPoint, out var distance))
        {
            progress.FallTileNum = data.Pathwick.PlacedTiles;
            var hand = data.Board.GetHand(owner);
            while (hand.TopElement is { } lost)
            {
                data.Board.TileDeck.AddBottom(lost);
                lostTiles.Add(lost);
            }
        }

        progress.Distance += distance;
        lastPoint?.Add(token);
        return distance;
    }

    private void RefillHands(PathwickData data, Player player)
    {
        if (data.Pathwick.NextDrawPlayer is { } waiting)
        {
            DealInTurn(data, waiting);
        }
        else if (PathwickData.IsOnGame(player) && !Deal(data, player))
        {
            data.Pathwick.NextDrawPlayer = player;
        }
    }

    // The waiting player is served first even if they have fallen meanwhile, as on the server.
    private void DealInTurn(PathwickData data, Player waiting)
    {
        var handSize = data.Settings.PlayerTiles.Value();
        for (var player = waiting; player is not null; player = data.NextPlayingPlayer(player))
        {
            var isShort = data.Board.GetHand(player).Count < handSize;
            if (!isShort || !Deal(data, player))
            {
                data.Pathwick.NextDrawPlayer = isShort ? player : null;
                return;
            }
        }
    }

    private bool Deal(PathwickData data, Player player)
    {
        if (data.Board.DealTo(data.Board.GetHand(player)) is not { } tile)
        {
            return false;
        }

        if (!data.IsCloned)
        {
            rollbackDrawnTiles.Add(tile);
        }

        return true;
    }

    /// <summary>Where a moved token came from, and the tiles that its fall cost, in the order they left the hand.</summary>
    private sealed record RollbackPlayer(
        Player Player, PathwickToken Token, int Distance, PathwickPoint Point, List<PathwickTile> LostTiles);
}
