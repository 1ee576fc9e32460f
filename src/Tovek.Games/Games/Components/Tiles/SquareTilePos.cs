namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>The four edges and four corners on which a square tile can have a neighbour.</summary>
public enum SquareTilePos
{
    UP,
    UPLEFT,
    UPRIGHT,
    RIGHT,
    LEFT,
    DOWN,
    DOWNLEFT,
    DOWNRIGHT,
}
