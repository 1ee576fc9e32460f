/*
 * Checks extension methods on lists, maps, delegates, strings, hosts and types, each through small
 * inputs with known results. Sorting is also tried on random lists, and shuffling is judged by the
 * set of orders it reaches over many rounds. The two nested classes at the end exist only to be
 * searched by reflection.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using CsCheck;
using Tovek.Extensions;

namespace Tovek.Tests.Extensions;

public sealed class ExtensionTests
{
    /// <summary>
    /// Items from 0 to 9 repeat often, so equal elements are covered. A false result fails the
    /// sample.
    /// </summary>
    [Fact]
    public void AddSorted_keeps_any_list_sorted() => Gen.Int[0, 9].List.Sample(items =>
    {
        var list = new List<int>();
        items.ForEach(list.AddSorted);
        return list.SequenceEqual(items.Order());
    });

    /// <summary>
    /// Ignoring case makes the new capital equal to one letter, and its place shows where it went:
    /// "B" lands before "b", but "C" is appended after the last element.
    /// </summary>
    [Theory]
    [InlineData("A", "Aabc")]
    [InlineData("B", "aBbc")]
    [InlineData("C", "abcC")]
    public void AddSorted_goes_before_an_equal_element_unless_that_is_the_last(string item, string expected)
    {
        List<string> list = ["a", "b", "c"];

        list.AddSorted(item, StringComparer.OrdinalIgnoreCase);

        Assert.Equal(expected, list.Join(""));
    }

    [Fact]
    public void Shuffle_works_in_place_and_reaches_every_order()
    {
        var orders = new HashSet<string>();
        // With an even shuffle the chance that 500 rounds miss a given one of the six orders is
        // (5/6)^500, about 10^-40.
        for (var round = 0; round < 500; round++)
        {
            List<string> list = ["a", "b", "c"];
            list.Shuffle();
            orders.Add(list.Join(""));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    [Fact]
    public void A_copied_map_drops_the_comparer_and_outlives_the_pruning_of_its_source()
    {
        var map = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase) { ["a"] = 1, ["b"] = 2, ["c"] = 3 };
        // The copy is taken before the pruning. Its count of 3 shows that it has its own entries,
        // and the missing "A" that it compares keys by case.
        var copy = map.Clone();

        Assert.Equal(2, map.RemoveAll(entry => entry.Value != 2));

        Assert.Equal(["b"], map.Keys);
        Assert.Equal((3, false), (copy.Count, copy.ContainsKey("A")));
    }

    [Fact]
    public void SafeInvoke_calls_everyone_and_then_raises_the_first_failure()
    {
        var calls = new List<int>();
        Action<int> callback = calls.Add;
        callback += _ => throw new FormatException();
        callback += _ => throw new TimeoutException();
        // The second recorder stands after both failing callbacks. A plain multicast call would
        // stop at the first exception and record only one 7.
        callback += calls.Add;

        var failure = Assert.Throws<InvalidOperationException>(() => callback.SafeInvoke(7));

        Assert.Equal([7, 7], calls);
        Assert.Equal("Exceptions raised on invoke", failure.Message);
        Assert.IsType<FormatException>(failure.InnerException);
    }

    /// <summary>
    /// Names in a list are combined by bits: Monday 1 | Tuesday 2 = 3, Wednesday. A number need not
    /// belong to a named member. Saturday as the default cannot be confused with the zero value,
    /// Sunday.
    /// </summary>
    [Theory]
    [InlineData("FRIDAY", DayOfWeek.Friday)]
    [InlineData("monday, tuesday", DayOfWeek.Wednesday)]
    [InlineData("7", (DayOfWeek)7)]
    [InlineData("Someday", DayOfWeek.Saturday)]
    [InlineData(null, DayOfWeek.Saturday)]
    public void ToEnum_parses_names_and_numbers_or_answers_the_default(string? text, DayOfWeek expected) =>
        Assert.Equal(expected, text.ToEnum(DayOfWeek.Saturday));

    [Fact]
    public void ToEnum_refuses_other_types() =>
        Assert.Equal("T must be an enumerated type", Assert.Throws<ArgumentException>(() => "1".ToEnum<int>()).Message);

    [Fact]
    public void Split_drops_the_short_rest() => Assert.Equal(["012", "345", "678"], "0123456789".Split(3));

    [Theory]
    [InlineData("a.b.c.test", "a.b", "c.test", false)]
    [InlineData("c.test", "", "c.test", false)]
    [InlineData("intranet", "", "", false)]
    [InlineData("LocalHost", "", "localhost", false)]
    [InlineData("10.0.0.1", "", "", true)]
    [InlineData("256.1.1.1", "256.1", "1.1", false)]
    public void A_host_is_taken_apart_unless_it_is_an_address(string host, string subDomain, string domain, bool isAddress)
    {
        var uri = new Uri($"https://{host}/");

        Assert.Equal((subDomain, domain, isAddress), (uri.SubDomain(), uri.Domain(), uri.IsIPAddress()));
    }

    [Theory]
    [InlineData("ping 10.0.0.1 now", true)]
    [InlineData("at 192.168.001.255.", true)]
    [InlineData("256.1.1.1", false)]
    [InlineData("1.2.3", false)]
    [InlineData("10.0.0.1000", false)]
    public void An_address_is_found_anywhere_between_word_boundaries(string text, bool found) =>
        Assert.Equal(found, text.IsValidIPAddress());

    [Fact]
    public void A_private_member_is_found_in_a_base_class()
    {
        // Reflection on a derived type does not return private fields of its base, so the search
        // must climb to Parent itself.
        Assert.Equal(typeof(Parent), typeof(Child).GetFieldInClass("secret")?.DeclaringType);
        Assert.Null(typeof(Child).GetFieldMethodInClass(nameof(Parent.Next)));
    }

    private class Parent
    {
        /// <summary>
        /// The test looks this field up by its name as text, so renaming it breaks the test.
        /// </summary>
        private int secret;

        public int Next() => ++secret;
    }

    private sealed class Child : Parent;
}
