namespace Tovek.Games.Data.Games;

/// <summary>An edge point of a tile, on which a token can stand.</summary>
public sealed class PathwickPoint(PathwickPointPos position) : GameComponent
{
    /// <summary>Where the point lies in its tile's own frame.</summary>
    public PathwickPointPos Position { get; } = position;

    public PathwickTile? Tile => Container as PathwickTile;

    public PathwickToken? Token => GetComponent<PathwickToken>();

    protected override object CreateInstance() => new PathwickPoint(Position);
}
