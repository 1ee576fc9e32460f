namespace Tovek.Engine.Platform;

/// <summary>Chance for everything that no other machine has to reproduce.</summary>
public sealed class RandomSource(int? seed = null)
{
    private readonly System.Random random = seed is { } fixedSeed ? new(fixedSeed) : new();

    /// <summary>A whole number from <paramref name="min"/> up to but never <paramref name="max"/>.</summary>
    public int Next(int min, int max) => random.Next(min, max);

    /// <summary>A number from 0 up to but never 1.</summary>
    public float NextFloat() => random.NextSingle();
}
