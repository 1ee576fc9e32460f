namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>The corners of a pointy-topped hexagonal tile, clockwise from the top.</summary>
public enum HexVertexPos
{
    Up = 0,
    UpRight = 1,
    RightDown = 2,
    Down = 3,
    LeftDown = 4,
    UpLeft = 5,
}
