namespace Tovek.Games.Data.Games;

/// <summary>The size of the playing area.</summary>
public enum PathwickBoard
{
    Classic5x5,
    Classic6x6,
}
