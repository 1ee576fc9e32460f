using System;
using System.Collections.Immutable;
using static Tovek.Games.Data.Games.GameComponents.SquareTilePos;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>How the sides of a square relate to one another.</summary>
public static class SquareTilPosExtensions
{
    private static readonly SquareTilePos[] Opposites = [DOWN, DOWNRIGHT, DOWNLEFT, LEFT, RIGHT, UP, UPRIGHT, UPLEFT];

    /// <summary>Every side, in the order in which operations try them.</summary>
    public static ImmutableArray<SquareTilePos> All { get; } = [.. Enum.GetValues<SquareTilePos>()];

    public static SquareTilePos Inverse(this SquareTilePos pos) =>
        (uint)pos < Opposites.Length ? Opposites[(int)pos] : throw new NotImplementedException();
}
