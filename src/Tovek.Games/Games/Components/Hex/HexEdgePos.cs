namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>The sides of a pointy-topped hexagonal tile, each facing the neighbour position of its number.</summary>
public enum HexEdgePos
{
    UpRight = 0,
    Right = 1,
    RightDown = 2,
    LeftDown = 3,
    Left = 4,
    UpLeft = 5,
}
