/*
 * Plays a match by itself, stops it part-way and turns its board into SVG, at full size for the
 * title picture and scaled down for two game modes. Play advances the match, and InPlay pairs its
 * sectors with BoardPlan's cells by id to place tiles and tokens. Those places run upward from the
 * middle, so OnPicture converts them before drawing. The icons are drawn without a match.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using static Pathwick.Art.Boards.BoardArt;

namespace Pathwick.Art.Boards;

/// <summary>Pictures made of the board's pieces: a real match some rounds in, and the icons of the default designs.</summary>
internal static class BoardPictures
{
    private const int IconSize = 192;
    private const int ModeSize = 400;
    private const int Seed = 3;

    private static readonly PathwickTileType[] IconTiles =
        [PathwickTileType.T31, PathwickTileType.T27, PathwickTileType.T13, PathwickTileType.T20];

    /// <summary>The start panel's title picture: a match on the larger board.</summary>
    public static Drawing Match
    {
        get
        {
            var plan = BoardPlan.All.Single(plan => plan.Type == PathwickBoard.Classic6x6);
            return Square($"board-{plan.CellsPerSide}x{plan.CellsPerSide}", BoardPlan.Size, InPlay(plan));
        }
    }

    /// <summary>The board of each quick-play mode, as the lobby's mode pages show it.</summary>
    public static IEnumerable<Drawing> Modes =>
        from mode in Enum.GetValues<GameMode>().Take(2)
        let board = new PathwickSettings { Rules = mode.Rules() }.BoardType
        let plan = BoardPlan.All.First(plan => plan.Type == board)
        select Square($"modes/{mode}", ModeSize, $"""<g transform="scale({(float)ModeSize / BoardPlan.Size})">{InPlay(plan)}</g>""");

    public static IEnumerable<Drawing> Icons =>
    [
        Square("board-icon", IconSize, Frame(IconSize) + string.Concat(IconTiles.Select(IconTile))),
        Square("token-icon", IconSize, Token(SeatColor(0), new Vector2(IconSize / 2), scale: (float)IconSize / GlowSize)),
    ];

    private static string IconTile(PathwickTileType type, int index)
    {
        // Indexes 0 to 3 fill a two by two grid with touching edges: 0 is centred at (56, 56) and
        // 3 at (136, 136).
        const float Side = 80;
        var offset = new Vector2((index % 2) - 0.5f, (index / 2) - 0.5f) * Side;
        return Put(Tile(type), TileSize, new Vector2(IconSize / 2) + offset, scale: Side / TileSize);
    }

    /// <summary>
    /// The floor and token queries are lazy and read the match, so they must be joined here, before
    /// the match is disposed on return. Tokens come last to lie above the tiles.
    /// </summary>
    private static string InPlay(BoardPlan plan)
    {
        using var match = Play(plan);
        var cells = plan.Cells.ToDictionary(cell => cell.Id);
        var floor = match.Board.GetComponents<PathwickSector>().Select(sector => Floor(cells[sector.Id!], sector.Tile));
        var tokens =
            from token in match.Board.GetComponentsInChildren<PathwickToken>()
            let place = cells[token.Tile!.Sector!.Id!].At(token.Point!.Position.Rotate(token.Tile!.Rotation))
            select Token(SeatColor(match.Board.GetPlayerPosition(token.Player!)), OnPicture(place));
        return Frame(BoardPlan.Size) + string.Concat(floor.Concat(tokens));
    }

    /// <summary>
    /// A border cell needs a tile and shows a dot for each of its points, shifted inward. An inner
    /// cell without a tile shows the blank Cell. The rotation is negated because Put turns
    /// clockwise.
    /// </summary>
    private static string Floor(BoardPlan.Cell cell, PathwickTile? tile) => cell.IsBorder
        ? string.Concat(tile!.GetComponents<PathwickPoint>().Select(point =>
            Put(Dot, DotSize, OnPicture(cell.At(point.Position) + (PathwickPath.InwardAt(point.Position) * BoardPlan.Rim / 2)))))
        : Put(
            tile is null ? Cell : Tile(tile.GetTileType()),
            TileSize,
            OnPicture(cell.Middle),
            scale: (float)cell.Width / TileSize,
            clockwiseDegrees: -tile?.Rotation.Degrees() ?? 0);

    private static PathwickData Play(BoardPlan plan)
    {
        var settings = new PathwickSettings { Rules = GameRule.Custom, Distribution = GameDistribution.AllVsAll4, BoardType = plan.Type };
        settings.ChangeSeed(Seed);
        var game = new Game(1, settings);
        for (var id = 1; game.GetIncompleteTeam() is { } team; id++)
        {
            team.AddPlayer(new User(id));
        }

        var match = settings.CreateGameData(game.Id, game.Teams);
        match.StartGame();
        // Whole-number division stops the 6x6 board at 36 * 3 / 5 = 21 tiles and the 5x5 board at
        // 15, unless the match finishes sooner. Each turn takes the move that leaves the most
        // players in, the first one on a tie.
        while (!match.IsFinished && match.Pathwick.PlacedTiles < plan.CellsPerSide * plan.CellsPerSide * 3 / 5)
        {
            match.ResolveAction(match.GetPossibleActions().MaxBy(move => Survivors(match, move))!, delayTicks: 0);
        }

        return match;
    }

    private static int Survivors(PathwickData match, PlaceTileAction move)
    {
        using var trial = (PathwickData)match.Clone();
        move.Execute(trial, delayTicks: 0);
        return trial.PlayersOnGameCount;
    }

    /// <summary>
    /// The middle of the 6x6 board's first inner cell, (-225, -225), becomes (75, 525), at the
    /// lower left.
    /// </summary>
    private static Vector2 OnPicture(Vector2 place) => new Vector2(place.X, -place.Y) + new Vector2(BoardPlan.Size / 2);

    private static string SeatColor(int seat) => $"#{BoardPlan.SeatColors[seat]:x6}";
}
