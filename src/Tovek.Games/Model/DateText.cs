using System;
using System.Globalization;
using Tovek.Timers;

namespace Tovek.Games.Data;

/// <summary>The round-trip text in which the model's dates travel.</summary>
internal static class DateText
{
    public const string FMT = "O";

    /// <summary>The present, marked as local so that its text carries the offset.</summary>
    public static DateTime Now => ManagerTimers.Clock.GetUtcNow().LocalDateTime;

    public static DateTime Parse(string? text) => DateTime.ParseExact(text ?? "", FMT, CultureInfo.InvariantCulture);

    public static DateTime? ParseOptional(string? text) => string.IsNullOrEmpty(text) ? null : Parse(text);

    public static string? Format(DateTime? date) => date?.ToString(FMT, CultureInfo.InvariantCulture);
}
