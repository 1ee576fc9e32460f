/*
 * Fixes the shared board logic of the base class to a layout of size 6, with its own token prefix
 * and regular cells.
 */
namespace Tovek.Games.Data.Games;

/// <summary>The board of six by six playing cells.</summary>
public sealed class PathwickClassic6x6BoardModule : PathwickBoardModule
{
    private static readonly BoardLayout Classic6x6 = new(size: 6, tokenPrefix: "tok", regularCells: [4, 25, 61, 40]);

    public PathwickClassic6x6BoardModule(
        Random random, PathwickDeckMode deckMode, PathwickPlayerTiles playerTiles, PathwickPlayerPositions playerPositions)
        : base(random, deckMode, playerTiles, playerPositions)
    {
    }

    private PathwickClassic6x6BoardModule()
    {
    }

    /// <summary>
    /// Reads a static field, so the value is there even before this class's constructor body has
    /// run.
    /// </summary>
    private protected override BoardLayout Layout => Classic6x6;

    protected override object CreateInstance() => new PathwickClassic6x6BoardModule();
}
