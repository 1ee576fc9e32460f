/*
 * Checks the Date type and the conversions between it and DateTime: dropping the time, arithmetic,
 * comparison, texts and Unix milliseconds. Expected values are fixed calendar dates, so the
 * results do not depend on the clock. The test of texts changes the current culture and must put
 * it back.
 */
using System;
using System.Collections;
using System.Globalization;
using System.Linq;
using Tovek.Data;
using Tovek.Extensions;

namespace Tovek.Tests.Data;

public sealed class DateTests
{
    [Fact]
    public void A_date_drops_the_time_of_day_and_keeps_the_kind()
    {
        var date = new DateTime(2019, 11, 25, 17, 45, 0, DateTimeKind.Local).ToDate();

        Assert.Equal(new DateTime(2019, 11, 25, 0, 0, 0, DateTimeKind.Local), (DateTime)date);
        // DateTime equality ignores the kind, so it needs its own check.
        Assert.Equal(DateTimeKind.Local, ((DateTime)date).Kind);
        Assert.Equal(new Date(2020, 2, 29), new Date(2020, 1, 31).AddMonths(1));
        Assert.Equal(new Date(2020, 3, 1), new Date(2020, 2, 29) + TimeSpan.FromHours(30));
    }

    [Fact]
    public void Untyped_sorting_orders_dates_and_other_objects_compare_as_date_and_time_values_do()
    {
        var dates = new ArrayList { new Date(2021, 5, 1), new Date(2020, 1, 1), new Date(2020, 12, 31) };
        // ArrayList sorts through the untyped IComparable, which is the path under test.
        dates.Sort();

        Assert.Equal([new Date(2020, 1, 1), new Date(2020, 12, 31), new Date(2021, 5, 1)], dates.Cast<Date>());
        Assert.Equal(1, new Date(2020, 1, 1).CompareTo(null));
        // The cast to object selects the untyped overload, which accepts a DateTime too.
        Assert.Equal(0, new Date(2020, 1, 1).CompareTo((object)new DateTime(2020, 1, 1)));
        Assert.Throws<ArgumentException>(() => new Date(2020, 1, 1).CompareTo("2020"));
    }

    [Fact]
    public void Texts_follow_the_culture_and_replace_the_round_trip_formats()
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var date = new Date(2020, 2, 29);
#pragma warning disable CA1305 // The texts under test are those of the current culture.
            Assert.Equal("02/29/2020", date.ToString());
            Assert.Equal("Saturday, 29 February 2020", date.ToLongString());
            // Without a provider "o" gives the date alone; with one, below, it gives the full
            // round-trip text.
            Assert.Equal("2020-02-29", date.ToString("o"));
#pragma warning restore CA1305
            Assert.Equal("2020-02-29T00:00:00.0000000", date.ToString("o", CultureInfo.InvariantCulture));
            Assert.False(Date.TryParse("not a date", out var failed));
            Assert.Equal(Date.MinValue, failed);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Unix_dates_count_milliseconds_in_utc_whatever_the_kind()
    {
        var utc = new DateTime(2021, 7, 1, 12, 0, 0, DateTimeKind.Utc);

        Assert.Equal(86400000, new DateTime(1970, 1, 2, 0, 0, 0, DateTimeKind.Utc).ToUnixDate());
        // An unspecified kind counts as UTC: one day is 24 * 60 * 60 * 1000 = 86400000 in any time
        // zone.
        Assert.Equal(86400000, new DateTime(1970, 1, 2).ToUnixDate());
        // A local time is converted to UTC first, so the same instant gives the same number.
        Assert.Equal(utc.ToUnixDate(), utc.ToLocalTime().ToUnixDate());
        Assert.Equal(1625140800000, utc.ToUnixDate());
    }
}
