using System;

namespace Tovek.Data;

/// <summary>Takes the calendar date of a date-and-time value.</summary>
public static class DateTimeExtensions
{
    public static Date ToDate(this DateTime dt) => new(dt);
}
