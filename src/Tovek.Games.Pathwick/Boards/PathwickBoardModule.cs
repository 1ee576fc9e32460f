using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games.GameComponents;
using Tovek.Games.Data.Games.GameDataModules;

namespace Tovek.Games.Data.Games;

/// <summary>The board of a match: its cells inside a ring of border tiles, the deck, the hands and the tokens.</summary>
/// <remarks>Every machine sets the board up by itself, so the number and order of the draws must never change.</remarks>
public abstract class PathwickBoardModule : BasicBoardModule
{
    private const string DeckId = "Deck";

    private readonly Dictionary<int, PathwickPoint> startPoint = [];
    private readonly Dictionary<int, Deck<PathwickTile>> hands = [];
    private readonly PathwickPlayerTiles playerTiles;
    private readonly PathwickPlayerPositions playerPositions;

    private protected PathwickBoardModule()
    {
    }

    private protected PathwickBoardModule(
        Random random, PathwickDeckMode deckMode, PathwickPlayerTiles playerTiles, PathwickPlayerPositions playerPositions)
        : base(random)
    {
        this.playerTiles = playerTiles;
        this.playerPositions = playerPositions;
        GenerateTiles();
        GenerateDeck(deckMode);
    }

    public override int MaxPlayers => RegularSeating.SeatCount;

    /// <summary>The draw pile.</summary>
    public Deck<PathwickTile> TileDeck { get; private set; } = new(DeckId);

    public List<Deck<PathwickTile>> Hands => [.. hands.Values];

    // Read while the base is being constructed, so it cannot depend on a layout's own constructor.
    private protected abstract BoardLayout Layout { get; }

    /// <exception cref="KeyNotFoundException">The player has no seat.</exception>
    public Deck<PathwickTile> GetHand(Player player) => hands[GetPlayerPosition(player)];

    public void AddStartPoint(int pos, PathwickPoint point) => startPoint[pos] = point;

    public PathwickPoint GetStartPoint(Player player) => startPoint[GetPlayerPosition(player)];

    public bool IsStartPoint(Player player, PathwickPoint point) => GetStartPointPlayer(point) == player;

    public Player? GetStartPointPlayer(PathwickPoint point) =>
        startPoint.Where(seat => seat.Value == point).Select(seat => GetPlayerByPosition(seat.Key)).FirstOrDefault();

    /// <summary>Seats the player, puts their token on its start point and deals their hand.</summary>
    public override bool SetPlayerAt(Player player, int pos)
    {
        if (!base.SetPlayerAt(player, pos))
        {
            return false;
        }

        SetPlayerTokens(player, pos, playerPositions);
        var hand = hands[pos] = new Deck<PathwickTile>($"Hand_{pos}", player) { Random = Random };
        for (var missing = playerTiles.Value(); missing > 0; missing--)
        {
            DealTo(hand);
        }

        return true;
    }

    public override List<List<int>> GetRegularRandomPositions(GameDistribution distribution, bool isFreePosition) =>
        RegularSeating.Draw(distribution, Random.OrThrow());

    /// <summary>Moves the deck's top tile onto a hand and answers it, or null when the deck is empty.</summary>
    internal PathwickTile? DealTo(Deck<PathwickTile> hand) => TileDeck.TopElement is { } tile && hand.AddTop(tile) ? tile : null;

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is not PathwickBoardModule copy)
        {
            return;
        }

        copy.TileDeck = references.CopyOf(TileDeck);
        foreach (var (pos, point) in startPoint)
        {
            copy.startPoint[pos] = references.CopyOf(point);
        }

        foreach (var (pos, hand) in hands)
        {
            copy.hands[pos] = references.CopyOf(hand);
        }
    }

    private void GenerateTiles()
    {
        var sectors = Layout.Cells.ToDictionary(cell => cell, cell => new PathwickSector($"S{cell}"));
        foreach (var cell in Layout.Cells)
        {
            Add(sectors[cell]);
        }

        foreach (var (cell, side, neighbour) in Layout.Links)
        {
            sectors[cell].Connect(side, sectors[neighbour]);
            sectors[neighbour].Connect(side.Inverse(), sectors[cell]);
        }

        foreach (var (cell, points) in Layout.BorderTiles)
        {
            sectors[cell].Add(PathwickTile.NoConnectionTile(BorderTileId(cell), points));
        }
    }

    private void GenerateDeck(PathwickDeckMode deckMode)
    {
        TileDeck.Random = Random;
        Add(TileDeck);
        foreach (var type in PathwickTileTypeExtensions.All)
        {
            TileDeck.AddTop(deckMode switch
            {
                PathwickDeckMode.Random => DrawTileType().Create($"T{(int)type}"),
                PathwickDeckMode.OneOfEachCopy => type.Create($"{type}"),
                _ => throw new NotImplementedException(),
            });
        }

        TileDeck.Shuffle();
    }

    // A draw names the type of that value. Only 0 names none, so it stands for the one type that is never drawn.
    private PathwickTileType DrawTileType()
    {
        var type = (PathwickTileType)Random.OrThrow().Next(PathwickTileTypeExtensions.All.Length);
        return type == PathwickTileType.Unknown ? PathwickTileType.T35 : type;
    }

    private void SetPlayerTokens(Player player, int pos, PathwickPlayerPositions positions)
    {
        var (cell, position) = positions switch
        {
            PathwickPlayerPositions.Regular => Layout.RegularStart(pos),
            PathwickPlayerPositions.Random => Layout.DrawStart(pos, Random.OrThrow()),
            _ => throw new NotImplementedException(),
        };
        var point = GetComponentInChildren<PathwickTile>(BorderTileId(cell))?.GetRelativePoint(position)
            ?? throw new InvalidOperationException($"Cell {cell} has no start point {position}");

        point.Add(new PathwickToken($"{Layout.TokenPrefix}{pos}", player));
        AddStartPoint(pos, point);
    }

    private static string BorderTileId(int cell) => $"BT{cell}";
}
