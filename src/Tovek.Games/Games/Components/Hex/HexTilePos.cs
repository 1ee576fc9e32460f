namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>The neighbour positions of a pointy-topped hexagonal tile, clockwise from the upper right.</summary>
public enum HexTilePos
{
    UpRight = 0,
    Right = 1,
    RightDown = 2,
    LeftDown = 3,
    Left = 4,
    UpLeft = 5,
}
