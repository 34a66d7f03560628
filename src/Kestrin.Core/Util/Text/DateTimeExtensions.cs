using System.Globalization;

namespace Kestrin;

/// <summary>Durations in Japanese (日 days, 時間 hours, 分 minutes, 秒 seconds), calendar dates, and sums that can't fail.</summary>
public static class DateTimeExtensions
{
    /// <summary>Down to the second, or to hundredths below a minute. Whole days are left out.</summary>
    public static string GetJapaneseExact(this TimeSpan span) => span switch
    {
        { TotalHours: >= 1 } => $"{span.Hours}時間{span.Minutes}分{span.Seconds}秒",
        { TotalMinutes: >= 1 } => $"{span.Minutes}分{span.Seconds}秒",
        _ => "{0:F2}秒".FormatBy(span.TotalSeconds),
    };

    /// <summary>The largest whole unit only.</summary>
    public static string GetJapanesePlainText(this TimeSpan span) => span switch
    {
        { Days: > 0 } => $"{span.Days}日",
        { Hours: > 0 } => $"{span.Hours}時間",
        { Minutes: > 0 } => $"{span.Minutes}分",
        _ => "{0}秒".FormatBy(Math.Floor(span.TotalSeconds)),
    };

    /// <summary>Like <see cref="GetJapanesePlainText"/>, but days come with their hours.</summary>
    public static string GetJapanesePlainTextHour(this TimeSpan span) =>
        span.Days > 0 ? $"{span.Days}日と{span.Hours}時間" : span.GetJapanesePlainText();

    public static string GetStandardDescription(this DateTime self) =>
        self.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Labels the time as Japan's, without converting it.</summary>
    public static string GetPostgresDescription(this DateTime self) =>
        self.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'+09:00'", CultureInfo.InvariantCulture);

    public static DateTime GetMonthHead(this DateTime self) => self.Date.AddDays(1 - self.Day);

    /// <summary>The Sunday on or before the date.</summary>
    public static DateTime GetWeekHead(this DateTime self) => self.Date.AddDays(-(int)self.DayOfWeek);

    /// <summary>The Monday on or before the date.</summary>
    public static DateTime GetWeekHeadMonday(this DateTime self) =>
        self.Date.AddDays(-(self.DayOfWeek - DayOfWeek.Monday).Mod(7));

    /// <summary>
    /// The date a span later, held at the first or the last date there is: a clock set far ahead plus a wait or a window
    /// still gives a date.
    /// </summary>
    public static DateTime SaturatingAdd(this DateTime self, TimeSpan span) =>
        span > DateTime.MaxValue - self ? new DateTime(DateTime.MaxValue.Ticks, self.Kind)
        : span < DateTime.MinValue - self ? new DateTime(DateTime.MinValue.Ticks, self.Kind)
        : self + span;

    /// <summary>The sum, held at the longest span there is, either way, instead of failing.</summary>
    public static TimeSpan SaturatingAdd(this TimeSpan self, TimeSpan span) =>
        new(long.CreateSaturating((Int128)self.Ticks + span.Ticks));
}
