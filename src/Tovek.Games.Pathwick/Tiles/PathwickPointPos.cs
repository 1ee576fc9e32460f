namespace Tovek.Games.Data.Games;

/// <summary>The eight edge points of a tile, clockwise from the left half of its bottom side.</summary>
public enum PathwickPointPos
{
    bottomLeft,
    leftBottom,
    leftTop,
    topLeft,
    topRight,
    rightTop,
    rigthBottom,
    bottomRight,
}
