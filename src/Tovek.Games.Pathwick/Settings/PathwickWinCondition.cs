namespace Tovek.Games.Data.Games;

/// <summary>Whether the last token in the game wins or the longest way travelled.</summary>
public enum PathwickWinCondition
{
    Survival,
    Distance,
}
