/*
 * Checks the combinations, permutations and variations enumerators against written-out walks and
 * against counting formulas. Create turns a short phrase into an enumerator, and Walk drains one
 * into strings that can be compared. An enumerator carries its own position and reuses one array
 * for its items, so a second walk needs Reset and kept items need a copy. Further tests fix that
 * reuse, the refused arguments and reading before the first step.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using CsCheck;
using Tovek.Combinatorial;

namespace Tovek.Tests.Combinatorial;

public sealed class EnumeratorTests
{
    private static readonly char[] Items = ['P', 'Q', 'R', 'S'];

    /// <summary>
    /// Variations come combination by combination, each in all its orders: PQ and QP before PR.
    /// Their list is therefore not sorted as a whole, unlike the other two.
    /// </summary>
    public static TheoryData<string, string[]> Walks => new()
    {
        { "combinations 2 of 4", ["PQ", "PR", "PS", "QR", "QS", "RS"] },
        { "combinations 4 of 4", ["PQRS"] },
        { "combinations 1 of 4", ["P", "Q", "R", "S"] },
        { "permutations of 3", ["PQR", "PRQ", "QPR", "QRP", "RPQ", "RQP"] },
        { "permutations of 1", ["P"] },
        { "variations 2 of 3", ["PQ", "QP", "PR", "RP", "QR", "RQ"] },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void Each_enumerator_walks_its_stated_order_and_again_after_a_reset(string walk, string[] expected)
    {
        var enumerator = Create(walk);

        Assert.Equal(expected, Walk(enumerator));
        enumerator.Reset();
        Assert.Equal(expected, Walk(enumerator));
    }

    [Fact]
    public void Walks_yield_the_counted_number_of_distinct_arrangements_in_increasing_order()
    {
        // The choice of k depends on n, so that 1 <= k <= n holds for each sample. With n at most
        // 6 the longest walk has 720 entries.
        Gen.Int[1, 6].SelectMany(n => Gen.Int[1, n].Select(k => (n, k))).Sample(t =>
        {
            var items = Enumerable.Range(0, t.n).ToList();
            var combinations = Walk(new Combinations<int>(items, t.k));
            var permutations = Walk(new Permutations<int>(items));
            var variations = Walk(new Variations<int>(items, t.k));

            Assert.Equal(Choose(t.n, t.k), combinations.Count);
            Assert.Equal(Factorial(t.n), permutations.Count);
            Assert.Equal(Choose(t.n, t.k) * Factorial(t.k), variations.Count);
            // Variations are only checked for duplicates, since their order is not increasing.
            Assert.Equal(variations.Count, variations.Distinct().Count());
            Assert.Equal(combinations.Order(StringComparer.Ordinal), combinations);
            Assert.Equal(permutations.Order(StringComparer.Ordinal), permutations);
        });
    }

    [Fact]
    public void The_current_items_are_one_buffer_overwritten_by_every_step()
    {
        var combinations = new Combinations<char>(Items, 2);
        combinations.MoveNext();
        var kept = combinations.Current;
        combinations.MoveNext();

        Assert.Same(kept, combinations.Current);
        // The array was fetched at PQ but now reads PR, because the second step wrote into it.
        Assert.Equal("PR", new string(kept));
        Assert.Same(combinations, combinations.GetEnumerator());
    }

    [Fact]
    public void Bad_arguments_and_early_reads_fail_with_their_texts()
    {
        const string TooFew =
            "Less than needed objects supplied. Second parameter of CombinatorialBase cannot be greater that the number of objects";
        const string NotPositive = "Second parameter (nKlass) to CombinatorialBase constructor must be > 0";

        // The prefix comparison leaves room for the parameter name that the exception appends to
        // its message.
        Assert.StartsWith(TooFew, Assert.Throws<ArgumentOutOfRangeException>(() => new Variations<char>(['P', 'Q'], 3)).Message);
        Assert.StartsWith(NotPositive, Assert.Throws<ArgumentOutOfRangeException>(() => new Combinations<char>(Items, 0)).Message);
        // An empty array is reported as a size that is not positive, while an empty enumerator on
        // the next line is reported as too few objects.
        Assert.StartsWith(NotPositive, Assert.Throws<ArgumentOutOfRangeException>(() => new Permutations<char>(Array.Empty<char>())).Message);
        Assert.StartsWith(TooFew, Assert.Throws<ArgumentOutOfRangeException>(() => new Permutations<char>(new List<char>().GetEnumerator() as IEnumerator<char>)).Message);

        var walk = new Permutations<char>(((IEnumerable<char>)Items).GetEnumerator());
        var error = Assert.Throws<InvalidOperationException>(() => walk.Current);
        Assert.Equal("CombinatorialBase collection must be Reset() before usage", error.Message);
        // The first call steps onto the starting arrangement 0, 1, 2, 3. NextItems advances the
        // same position, so it already gives the second arrangement, PQSR.
        Assert.Equal([0, 1, 2, 3], walk.NextIndeces());
        Assert.Equal("PQSR", new string(walk.NextItems()));
    }

    /// <summary>
    /// The words are read by position: "variations 2 of 3" takes P, Q, R from word 3 and the size 2
    /// from word 1. Combinations always draw on all four items, so their last word is not read.
    /// </summary>
    private static CombinatorialBase<char> Create(string walk)
    {
        var parts = walk.Split(' ');
        return parts[0] switch
        {
            "combinations" => new Combinations<char>(Items, int.Parse(parts[1], CultureInfo.InvariantCulture)),
            "permutations" => new Permutations<char>(Items.Take(int.Parse(parts[2], CultureInfo.InvariantCulture)).ToList()),
            _ => new Variations<char>(Items.Take(int.Parse(parts[3], CultureInfo.InvariantCulture)), int.Parse(parts[1], CultureInfo.InvariantCulture)),
        };
    }

    /// <summary>
    /// Each arrangement becomes a string before the next step overwrites the buffer. Integers map
    /// to letters, 2 to 'c', so ordinal text order equals numeric order. The cast to object gives
    /// both branches a common type.
    /// </summary>
    private static List<string> Walk<T>(CombinatorialBase<T> enumerator) =>
        [.. enumerator.Select(items => string.Concat(items.Select(item => item is int i ? (char)('a' + i) : (object?)item)))];

    /// <summary>
    /// Zero gives 1, which makes Choose(n, n) come out as 1.
    /// </summary>
    private static int Factorial(int n) => n <= 1 ? 1 : n * Factorial(n - 1);

    private static int Choose(int n, int k) => Factorial(n) / (Factorial(k) * Factorial(n - k));
}
