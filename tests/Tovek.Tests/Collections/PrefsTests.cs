/*
 * Checks that stored preferences keep their values through JSON and convert to the type asked for.
 * Each test starts from a store that was serialized and read back, so the stored value may come
 * back as another type than the one put in.
 */
using System;
using System.Collections.Generic;
using Tovek.Collections;
using Tovek.Serialization;

namespace Tovek.Tests.Collections;

public sealed class PrefsTests
{
    [Fact]
    public void A_value_is_read_as_its_own_type_after_saving_and_loading()
    {
        Assert.Equal(0.1f, Reloaded(0.1f).GetObject<float>("key"));
        Assert.Equal(DayOfWeek.Friday, Reloaded(DayOfWeek.Friday).GetObject<DayOfWeek>("key"));
        Assert.Equal(long.MaxValue, Reloaded(long.MaxValue).GetObject<long>("key"));
        Assert.Equal([1, 2], Reloaded(new List<int> { 1, 2 }).GetObject<List<int>>("key"));
        Assert.False(Reloaded(false).GetObject("key", true));
    }

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A stored null gives 0
    /// and not the default 99.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData("12", 12)]
    [InlineData(true, 1)]
    [InlineData(null, 0)]
    public void Whatever_is_stored_converts_to_a_number(object? stored, int expected) =>
        Assert.Equal(expected, Reloaded(stored).GetObject("key", 99));

    [Fact]
    public void Only_an_absent_key_answers_the_default()
    {
        var prefs = Reloaded(null);
        Assert.Null(prefs.GetObject("key", "default"));
        // Keys are case-sensitive, so this one is absent, while the null stored under the other
        // spelling counts as present.
        Assert.Equal("default", prefs.GetObject("KEY", "default"));

        prefs.SetObject("other", 1);
        prefs.DeleteKey("key");
        Assert.Equal((false, true), (prefs.HasKey("key"), prefs.HasKey("other")));
        prefs.DeleteAll();
        Assert.Equal(7, prefs.GetObject("other", 7));
    }

    [Fact]
    public void A_value_that_does_not_fit_the_type_fails()
    {
        Assert.Throws<OverflowException>(() => Reloaded(long.MaxValue).GetObject<int>("key"));
        Assert.Throws<FormatException>(() => Reloaded("many").GetObject<int>("key"));
        // Conversion is not symmetric: true reads as 1, but 1 does not read as a bool, and neither
        // does null.
        Assert.Throws<InvalidCastException>(() => Reloaded(1).GetObject<bool>("key"));
        Assert.Throws<InvalidCastException>(() => Reloaded(null).GetObject<bool>("key"));
    }

    private static Prefs Reloaded(object? value)
    {
        var prefs = new Prefs();
        prefs.SetObject("key", value);
        return JsonSerializer.Clone(prefs);
    }
}
