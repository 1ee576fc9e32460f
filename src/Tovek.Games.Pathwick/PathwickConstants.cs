namespace Tovek.Games.Data.Games;

/// <summary>Figures that the rules and the screens must agree on.</summary>
public static class PathwickConstants
{
    /// <summary>How long a token takes over one unit of its path; the next turn's clock waits for it.</summary>
    public const float MilisecondsPerDistanceUnit = 5;
}
