namespace Tovek.Games.Data.Games;

/// <summary>The size of a full hand.</summary>
public enum PathwickPlayerTiles
{
    One,
    Two,
    Three,
}
