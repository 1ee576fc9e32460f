/*
 * Fixes the shared board logic of the base class to a layout of size 5 with its own token prefix
 * and regular cells, held in one static instance that copies of the board use too.
 */
namespace Tovek.Games.Data.Games;

/// <summary>The board of five by five playing cells.</summary>
public sealed class PathwickClassic5x5BoardModule : PathwickBoardModule
{
    private static readonly BoardLayout Classic5x5 = new(size: 5, tokenPrefix: "t", regularCells: [4, 22, 46, 28]);

    public PathwickClassic5x5BoardModule(
        Random random, PathwickDeckMode deckMode, PathwickPlayerTiles playerTiles, PathwickPlayerPositions playerPositions)
        : base(random, deckMode, playerTiles, playerPositions)
    {
    }

    private PathwickClassic5x5BoardModule()
    {
    }

    private protected override BoardLayout Layout => Classic5x5;

    protected override object CreateInstance() => new PathwickClassic5x5BoardModule();
}
