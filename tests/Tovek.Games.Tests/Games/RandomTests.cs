/*
 * Holds the game's generator to the number sequence of .NET's seeded System.Random, which it must
 * reproduce draw by draw. Both sides keep a position that each draw moves on, so the tests detect
 * a sample too many or too few by the numbers that follow. The remaining tests cover what becomes
 * of that position when a generator is copied or serialized.
 */
using System;
using System.Linq;
using Tovek.Serialization;
using Random = Tovek.Games.Data.Games.Random;

namespace Tovek.Games.Tests.Games;

public sealed class RandomTests
{
    [Fact]
    public void Every_seed_draws_what_the_seeded_generator_of_dotnet_draws()
    {
        // The fixed seed 1 yields the same 300 extra seeds on every run, so a failure can be
        // repeated.
        var seeds = new System.Random(1);
        int[] edges = [0, 1, -1, 161803398, 161803399, 1000000000, int.MaxValue, int.MinValue];

        foreach (var seed in edges.Concat(Enumerable.Range(0, 300).Select(_ => seeds.Next(int.MinValue, int.MaxValue))))
        {
            var (expected, actual) = (new System.Random(seed), new Random(seed));
            var (expectedBytes, actualBytes) = (new byte[3], new byte[3]);
            // The two generators run in step through all bounds, so the calls must stay paired.
            // Bound 0 also covers the empty ranges Next(0) and Next(-5, -5).
            for (var bound = 0; bound < 40; bound++)
            {
                Assert.Equal(expected.Next(), actual.Next());
                Assert.Equal(expected.Next(bound), actual.Next(bound));
                Assert.Equal(expected.Next(-5, bound - 5), actual.Next(-5, bound - 5));
                Assert.Equal(expected.Next(int.MinValue, int.MaxValue), actual.Next(int.MinValue, int.MaxValue));
                Assert.Equal(expected.NextDouble(), actual.NextDouble());
                Assert.Equal(expected.NextDouble() < 0.5, actual.NextBool());
                Assert.Equal(expected.NextDouble() * bound, actual.Next((double)bound));
                Assert.Equal((float)(expected.NextDouble() * bound), actual.Next((float)bound));
                Assert.Equal(expected.NextDouble() * 3 + 2, actual.Next(2.0, 5.0));
                // The product is rounded to float before 2 is added; rounding only the final sum
                // could differ in the last bit.
                Assert.Equal((float)(expected.NextDouble() * 3) + 2, actual.Next(2f, 5f));
                expected.NextBytes(expectedBytes);
                actual.NextBytes(actualBytes);
                Assert.Equal(expectedBytes, actualBytes);
            }
        }
    }

    [Fact]
    public void A_refused_draw_spends_no_sample_and_a_huge_range_spends_two()
    {
        var random = new Random(0);

        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(-1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(2, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(2f, 1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(2.0, 1.0));
        Assert.InRange(random.Next(0f, 1e12f), 0f, 1e12f);

        // This is the third number of seed 0: the float draw up to 1e12 took the first two, and
        // the five refused draws took none.
        Assert.Equal(1649316166, random.Next());
    }

    [Fact]
    public void A_copy_continues_the_sequence_on_its_own()
    {
        var source = new Random(42);
        source.Next();
        var references = DeepCopy.NewReferences();

        var copy = (Random)source.Clone(references);

        // The dictionary remembers what was cloned, so a second request with it answers the same
        // copy.
        Assert.Same(copy, source.Clone(references));
        Assert.Equal(source, copy);
        // The second number of seed 42. The source draws it again below, which shows that the copy
        // does not move its position.
        Assert.Equal(302596119, copy.Next());
        Assert.NotEqual(source, copy);
        Assert.Equal(302596119, source.Next());
    }

    [Fact]
    public void Only_the_seed_travels_so_the_reader_starts_from_the_beginning()
    {
        var random = new Random(42);
        var first = random.Next();

        var text = JsonSerializer.Serialize(random);

        Assert.Equal("""{"$id":"1","$type":"Tovek.Games.Data.Games.Random, Tovek.Games","Seed":42}""", text);
        // The position is not written, so after one draw the reader still begins with the first
        // number.
        Assert.Equal(first, JsonSerializer.Deserialize<Random>(text)!.Next());
    }
}
