namespace Tovek.Games.Data.Games;

/// <summary>A player's piece, which travels from point to point along the paths.</summary>
public sealed class PathwickToken : GameComponent
{
    public PathwickToken(string id, Player player)
        : base(id, player)
    {
    }

    private PathwickToken()
    {
    }

    public PathwickPoint? Point => Container as PathwickPoint;

    public PathwickTile? Tile => Point?.Tile;

    /// <summary>The cell that the token faces, where its owner's next tile goes.</summary>
    public PathwickSector? FacedSector =>
        Point is { Tile: { } tile } point ? tile.GetRelativeAdyacentSector(point.Position) : null;

    protected override object CreateInstance() => new PathwickToken();
}
