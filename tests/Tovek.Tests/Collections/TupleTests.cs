/*
 * Checks the tuple classes one trait at a time: equality, hash, order, JSON with print, and the
 * guard on the eighth item. Most pairs come from the generic helper at the end, which fills the
 * items by their setters, while the other lengths use their constructors. The tests share no
 * state, so they can run in any order.
 */
using Tovek.Collections;
using Tovek.Serialization;
using ArgumentException = System.ArgumentException;
using Eight = Tovek.Collections.Tuple<int, int, int, int, int, int, int, Tovek.Collections.Tuple<int>>;

namespace Tovek.Tests.Collections;

public sealed class TupleTests
{
    [Fact]
    public void Tuples_of_the_same_class_are_equal_by_their_items()
    {
        Assert.True(Pair(3, "a").Equals(Pair(3, "a")));
        // The four refused values differ in one item, in a type argument, in length, and by being
        // null.
        Assert.All<object?>(
            [Pair(3, "b"), Pair<int, object>(3, "a"), new Tuple<int, string, int>(3, "a", 0), null],
            other => Assert.False(Pair(3, "a").Equals(other)));
        Assert.True(Pair(3, "a").Equals(Pair(3, "A"), System.StringComparer.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_hash_multiplies_by_31_and_wraps()
    {
        Assert.Equal(97, Pair(3, 4).GetHashCode());
        Assert.Equal(93, Pair<int, string?>(3, null).GetHashCode());
        // 2147483647 * 31 + 1 overflows int and wraps modulo 2^32 to 2^31 - 30, so the hash must
        // be computed unchecked.
        Assert.Equal(2147483618, Pair(int.MaxValue, 1).GetHashCode());
        // The nested tuple contributes its own hash, which for one item is that item's: 1 * 31 + 8
        // = 39.
        Assert.Equal(39, new Eight(0, 0, 0, 0, 0, 0, 1, new(8)).GetHashCode());
    }

    [Fact]
    public void The_first_different_item_decides_the_order()
    {
        Assert.True(Pair(1, 5).CompareTo(Pair(2, 0)) < 0);
        Assert.True(Pair(1, 5).CompareTo(Pair(1, 4)) > 0);
        Assert.Equal(0, Pair(1, 5).CompareTo(Pair(1, 5)));
        Assert.Equal(1, Pair(1, 5).CompareTo(null));
        Assert.Equal("other", Assert.Throws<ArgumentException>(() => Pair(1, 5).CompareTo("text")).Message);
    }

    [Fact]
    public void Every_length_keeps_its_items_in_order_through_json_and_print()
    {
        (TupleBase Tuple, string Text)[] cases =
        [
            (new Tuple<string>("a"), "(a)"),
            (Pair<int, string?>(3, null), "(3, )"),
            (new Tuple<int, int, int>(1, 2, 3), "(1, 2, 3)"),
            (new Tuple<int, int, int, int>(1, 2, 3, 4), "(1, 2, 3, 4)"),
            (new Tuple<int, int, int, int, int>(1, 2, 3, 4, 5), "(1, 2, 3, 4, 5)"),
            (new Tuple<int, int, int, int, int, int>(1, 2, 3, 4, 5, 6), "(1, 2, 3, 4, 5, 6)"),
            (new Tuple<int, int, int, int, int, int, int>(1, 2, 3, 4, 5, 6, 7), "(1, 2, 3, 4, 5, 6, 7)"),
            (new Eight(1, 2, 3, 4, 5, 6, 7, new(8)), "(1, 2, 3, 4, 5, 6, 7, (8))"),
        ];

        // Each tuple goes through JSON before it is printed, so a swapped or lost item shows up in
        // the text. A null item prints as nothing.
        Assert.All(cases, each => Assert.Equal(each.Text, JsonSerializer.Clone(each.Tuple).ToString()));
    }

    /// <summary>
    /// Both spellings set the same item, so the later key overwrites the earlier: in the first row
    /// Item1 becomes 3, then 4.
    /// </summary>
    [Theory]
    [InlineData("""{"item1":3,"Item1":4,"Item2":5}""", 4, 5)]
    [InlineData("""{"Item1":4,"item1":3,"item2":6}""", 3, 6)]
    public void A_pair_takes_each_item_from_whichever_of_its_two_keys_comes_last(string text, int first, int second)
    {
        var pair = JsonSerializer.Deserialize<Tuple<int, int>>(text)!;

        Assert.Equal((first, second), (pair.Item1, pair.Item2));
    }

    /// <summary>
    /// The last type argument is only checked when the constructor runs, so a plain int there
    /// compiles and then fails with the parameter name "rest".
    /// </summary>
    [Fact]
    public void The_rest_of_eight_items_must_be_a_tuple() => Assert.Throws<ArgumentException>(
        "rest", () => new Tuple<int, int, int, int, int, int, int, int>(1, 2, 3, 4, 5, 6, 7, 8));

    private static Tuple<T1, T2> Pair<T1, T2>(T1 first, T2 second) => new() { Item1 = first, Item2 = second };
}
