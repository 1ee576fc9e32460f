using System;

namespace Tovek.Games.Data.Games;

/// <summary>For the pieces that are handed the match's generator after they were made.</summary>
public static class RandomExtensions
{
    public static Random OrThrow(this Random? random) =>
        random ?? throw new InvalidOperationException("No random generator has been set");
}
