/*
 * Wraps a DateTime whose time of day is cut off, so that comparison, hashing and arithmetic work
 * on whole days. Results computed or parsed as a DateTime pass through the constructor that does
 * the cutting, which keeps the midnight rule in one place. The TryParse family goes through Wrap,
 * which also settles the result of a failed parse. Serialization stores the ticks alone.
 */
using System;
using System.Globalization;
using System.Runtime.Serialization;

namespace Tovek.Data;

/// <summary>A calendar date without time of day: a date-and-time value that is always at midnight.</summary>
[Serializable]
public readonly struct Date : IComparable, IComparable<Date>, IEquatable<Date>, ISerializable
{
    /// <summary>
    /// 24 × 60 × 60 seconds of 10,000,000 ticks each.
    /// </summary>
    private const long TicksPerDay = 864000000000;

    public static readonly Date MinValue = new(DateTime.MinValue);
    /// <summary>
    /// Midnight at the start of 9999-12-31, since the constructor drops the time of day.
    /// </summary>
    public static readonly Date MaxValue = new(DateTime.MaxValue);

    /// <summary>
    /// A default Date holds zero ticks here and therefore equals MinValue.
    /// </summary>
    private readonly DateTime _dt;

    public Date(int year, int month, int day)
    {
        _dt = new DateTime(year, month, day);
    }

    /// <summary>
    /// Subtracts the ticks since midnight, so 2024-03-10 17:30 becomes 2024-03-10 00:00. The kind
    /// is kept, though equality and ordering ignore it.
    /// </summary>
    public Date(DateTime dt)
    {
        _dt = new DateTime(dt.Ticks - (dt.Ticks % TicksPerDay), dt.Kind);
    }

    /// <summary>
    /// Formatters call this constructor by reflection. The name "ticks" must match the one
    /// GetObjectData writes; the kind is not stored, so it comes back as unspecified.
    /// </summary>
    private Date(SerializationInfo info, StreamingContext context)
        : this(new DateTime(info.GetInt64("ticks")))
    {
    }

    /// <summary>
    /// The day on the machine's local clock, which can differ from the UTC day.
    /// </summary>
    public static Date Today => new(DateTime.Now);

    public int Day => _dt.Day;

    public DayOfWeek DayOfWeek => _dt.DayOfWeek;

    public int DayOfYear => _dt.DayOfYear;

    public int Month => _dt.Month;

    public int Year => _dt.Year;

    public long Ticks => _dt.Ticks;

    public static TimeSpan operator -(Date d1, Date d2) => d1._dt - d2._dt;

    /// <summary>
    /// The time of day is cut after the subtraction, so taking one hour from 2024-03-10 gives
    /// 2024-03-09.
    /// </summary>
    public static Date operator -(Date d, TimeSpan t) => new(d._dt - t);

    /// <summary>
    /// A span below one day has no effect when positive: 2024-03-10 plus 23 hours is still
    /// 2024-03-10.
    /// </summary>
    public static Date operator +(Date d, TimeSpan t) => new(d._dt + t);

    public static bool operator ==(Date d1, Date d2) => d1._dt == d2._dt;

    public static bool operator !=(Date d1, Date d2) => d1._dt != d2._dt;

    public static bool operator <(Date d1, Date d2) => d1._dt < d2._dt;

    public static bool operator <=(Date d1, Date d2) => d1._dt <= d2._dt;

    public static bool operator >(Date d1, Date d2) => d1._dt > d2._dt;

    public static bool operator >=(Date d1, Date d2) => d1._dt >= d2._dt;

    /// <summary>
    /// Implicit because nothing is lost; the opposite conversion drops the time of day and so needs
    /// a cast.
    /// </summary>
    public static implicit operator DateTime(Date d) => d._dt;

    public static explicit operator Date(DateTime dt) => new(dt);

    public static int Compare(Date d1, Date d2) => DateTime.Compare(d1._dt, d2._dt);

    public static bool Equals(Date d1, Date d2) => d1._dt == d2._dt;

    public static int DaysInMonth(int year, int month) => DateTime.DaysInMonth(year, month);

    public static bool IsLeapYear(int year) => DateTime.IsLeapYear(year);

    public static Date Parse(string s) => new(DateTime.Parse(s, CultureInfo.CurrentCulture));

    public static Date Parse(string s, IFormatProvider? provider) => new(DateTime.Parse(s, provider));

    public static Date Parse(string s, IFormatProvider? provider, DateTimeStyles styles) =>
        new(DateTime.Parse(s, provider, styles));

    public static Date ParseExact(string s, string format, IFormatProvider? provider) =>
        new(DateTime.ParseExact(s, format, provider));

    public static Date ParseExact(string s, string format, IFormatProvider? provider, DateTimeStyles style) =>
        new(DateTime.ParseExact(s, format, provider, style));

    public static Date ParseExact(string s, string[] formats, IFormatProvider? provider, DateTimeStyles style) =>
        new(DateTime.ParseExact(s, formats, provider, style));

    /// <summary>
    /// Arguments are evaluated from left to right, so the parse has assigned dt before it is passed
    /// on as the second argument.
    /// </summary>
    public static bool TryParse(string? s, out Date result) =>
        Wrap(DateTime.TryParse(s, CultureInfo.CurrentCulture, out var dt), dt, out result);

    public static bool TryParse(string? s, IFormatProvider? provider, DateTimeStyles styles, out Date result) =>
        Wrap(DateTime.TryParse(s, provider, styles, out var dt), dt, out result);

    public static bool TryParseExact(
        string? s, string? format, IFormatProvider? provider, DateTimeStyles style, out Date result) =>
        Wrap(DateTime.TryParseExact(s, format, provider, style, out var dt), dt, out result);

    public static bool TryParseExact(
        string? s, string?[]? formats, IFormatProvider? provider, DateTimeStyles style, out Date result) =>
        Wrap(DateTime.TryParseExact(s, formats, provider, style, out var dt), dt, out result);

    public Date AddDays(int value) => new(_dt.AddDays(value));

    /// <summary>
    /// A day missing from the target month becomes its last day: 31 January plus one month gives 28
    /// or 29 February.
    /// </summary>
    public Date AddMonths(int value) => new(_dt.AddMonths(value));

    public Date AddYears(int value) => new(_dt.AddYears(value));

    public TimeSpan Subtract(Date date) => _dt - date._dt;

    public Date Subtract(TimeSpan value) => new(_dt - value);

    public int CompareTo(Date other) => _dt.CompareTo(other._dt);

    /// <summary>Compares with a date, a date-and-time or null (which precedes every date).</summary>
    public int CompareTo(object? obj) => obj is Date date ? _dt.CompareTo(date._dt) : _dt.CompareTo(obj);

    public bool Equals(Date other) => _dt == other._dt;

    /// <summary>
    /// A boxed DateTime is never equal, even at the same midnight, whereas CompareTo accepts one.
    /// </summary>
    public override bool Equals(object? obj) => obj is Date date && Equals(date);

    public override int GetHashCode() => _dt.GetHashCode();

    public void GetObjectData(SerializationInfo info, StreamingContext context) => info.AddValue("ticks", _dt.Ticks);

    public override string ToString() => ToShortString();

    public string ToShortString() => _dt.ToShortDateString();

    public string ToLongString() => _dt.ToLongDateString();

    public string ToString(IFormatProvider? provider) => _dt.ToString(provider);

    /// <summary>
    /// The round-trip and sortable formats would print a midnight time, so they are replaced by the
    /// date alone; other formats pass unchanged.
    /// </summary>
    public string ToString(string? format) =>
        _dt.ToString(format is "O" or "o" or "s" ? "yyyy-MM-dd" : format, CultureInfo.CurrentCulture);

    public string ToString(string? format, IFormatProvider? provider) => _dt.ToString(format, provider);

    /// <summary>
    /// A failed parse yields MinValue, which is also a valid date, so callers must check the
    /// returned bool.
    /// </summary>
    private static bool Wrap(bool parsed, DateTime dt, out Date result)
    {
        result = parsed ? new Date(dt) : MinValue;
        return parsed;
    }
}
