namespace Kestrin.Engine;

/// <summary>The device's date and time, which a headless host controls.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Host.Running?.UtcNow ?? DateTime.UtcNow;

    public static DateTime Now => UtcNow.ToLocalTime();
}
