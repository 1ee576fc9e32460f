using Tovek.Games.Data.Games.GameComponents;

namespace Tovek.Games.Data.Games;

/// <summary>A cell of the board, which knows the cells around it and holds at most one tile.</summary>
public sealed class PathwickSector(string? id) : SquareTile<PathwickSector>(id)
{
    public PathwickTile? Tile => GetComponent<PathwickTile>();

    protected override object CreateInstance() => new PathwickSector(Id);
}
