using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Duvrantel.Game.Util;

/// <summary>Date and time helpers; dates are read and written in the invariant culture.</summary>
public static partial class CommonHelper
{
    public static Stopwatch TimerStart() => Stopwatch.StartNew();

    /// <summary>Stops the watch; its elapsed whole milliseconds as text.</summary>
    public static string TimerEnd(Stopwatch watch)
    {
        watch.Stop();
        return watch.ElapsedMilliseconds.ToString(Invariant);
    }

    /// <summary>An elapsed time below a day as "HH:mm:ss"; less than a second reads "00:00:01".</summary>
    public static string CostTime(long milliseconds)
    {
        if (milliseconds < 1000)
            return "00:00:01";
        var span = TimeSpan.FromMilliseconds(milliseconds);
        return new DateTime(span.Ticks % TimeSpan.TicksPerDay).ToString("HH:mm:ss", Invariant);
    }

    /// <summary>Seconds since local midnight.</summary>
    public static int GetSecondByDateTime()
    {
        var now = WallClock.Now();
        return now.Hour * 3600 + now.Minute * 60 + now.Second;
    }

    /// <summary>None or an empty text gives the local time now.</summary>
    public static DateTime GetDateTime(object? value)
    {
        string text = ToObjectString(value);
        return text.Length == 0 ? WallClock.Now() : DateTime.Parse(text, Invariant);
    }

    public static DateTime? ToDateTime(object? value)
    {
        string text = ToObjectString(value);
        return text.Length == 0 ? null : DateTime.Parse(text, Invariant);
    }

    public static string GetFormatDateTime(object? value, string format)
    {
        string text = ToObjectString(value);
        return text.Length == 0 ? "" : DateTime.Parse(text, Invariant).ToString(format, Invariant);
    }

    /// <summary>
    /// Reads "Date(milliseconds)" or "Date(milliseconds+hhmm)" as a local date-time; the zone is
    /// ignored, the milliseconds count from 1970-01-01 UTC.
    /// </summary>
    public static DateTime JsonToDateTime(string text)
    {
        var match = JsonDatePattern().Match(text);
        if (!match.Success)
            throw new FormatException("Not a date of the form Date(milliseconds): " + text);
        long ms = long.Parse(match.Groups[1].Value, NumberStyles.AllowLeadingSign, Invariant);
        return DateTimeOffset.FromUnixTimeMilliseconds(ms).LocalDateTime;
    }

    /// <summary>
    /// True for a whole text that is a year (1000 to 2999), a year and month, or a date that exists,
    /// "-" or "." between the parts, a date optionally followed by a 24-hour time with seconds.
    /// </summary>
    public static bool IsDateTime(string text)
    {
        var match = DateTextPattern().Match(text);
        if (!match.Success)
            return false;
        if (!match.Groups["day"].Success)
            return true;
        int year = int.Parse(match.Groups["year"].Value, Invariant);
        int month = int.Parse(match.Groups["month"].Value, Invariant);
        int day = int.Parse(match.Groups["day"].Value, Invariant);
        return day <= DateTime.DaysInMonth(year, month);
    }

    /// <summary>True when the value's text form reads as a date-time strictly inside the representable range.</summary>
    public static bool IsDateTime(object? value) =>
        DateTime.TryParse(ToObjectString(value), Invariant, DateTimeStyles.None, out var date)
        && date > DateTime.MinValue && date < DateTime.MaxValue;

    [GeneratedRegex(@"Date\((-?\d+)(?:[+-]\d{4})?\)")]
    private static partial Regex JsonDatePattern();

    [GeneratedRegex(@"^(?<year>[12]\d{3})(?:[-.](?<month>0?[1-9]|1[0-2])(?:[-.](?<day>0?[1-9]|[12]\d|3[01])(?: (?:[01]?\d|2[0-3]):[0-5]\d:[0-5]\d(?:\.\d{3})?)?)?)?$")]
    private static partial Regex DateTextPattern();
}
