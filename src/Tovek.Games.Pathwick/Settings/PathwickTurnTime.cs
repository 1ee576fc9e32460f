namespace Tovek.Games.Data.Games;

/// <summary>The length of a turn, from short to long.</summary>
public enum PathwickTurnTime
{
    Time0,
    Time1,
    Time2,
}
