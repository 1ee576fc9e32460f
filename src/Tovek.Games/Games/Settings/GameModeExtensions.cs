using System;

namespace Tovek.Games.Data.Games;

/// <summary>Maps the quick-play modes to their rule sets.</summary>
public static class GameModeExtensions
{
    public static GameRule Rules(this GameMode mode) =>
        Enum.IsDefined(mode) ? GameRule.RuleSet1 + (int)mode : throw new InvalidOperationException("Undefined enum value");
}
