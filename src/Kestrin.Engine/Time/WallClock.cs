namespace Kestrin.Engine;

/// <summary>The device's date and time, which a headless host controls.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Host.Running?.UtcNow ?? DateTime.UtcNow;

    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>A moment as the device's clock shows it, in the device's time zone.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(
            DateTime.SpecifyKind(utc, DateTimeKind.Utc), Host.Running?.TimeZone ?? TimeZoneInfo.Local);
}
