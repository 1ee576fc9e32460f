using System;

namespace Tovek.Extensions;

/// <summary>Turns date-and-time values into the milliseconds counted from the start of 1970 in UTC.</summary>
public static class DateTimeExtensions
{
    /// <summary>The milliseconds from 1970-01-01 UTC to the moment; a value of unspecified kind counts as UTC.</summary>
    public static double ToUnixDate(this DateTime date)
    {
        var utc = date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : date;
        return (utc - DateTime.UnixEpoch).TotalMilliseconds;
    }
}
