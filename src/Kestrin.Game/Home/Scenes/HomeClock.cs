namespace Kestrin.Home;

/// <summary>The server's time, which the daily bonus and the offers go by.</summary>
internal static class HomeClock
{
    private const float TickSeconds = 1;

    /// <summary>Null when the server doesn't answer; the caller then leaves off what it was doing.</summary>
    public static async Task<DateTime?> FetchOrGiveUp(CancellationToken token)
    {
        var time = await TimeFetcher.GetCurrentServerTime();
        token.ThrowIfCancellationRequested();
        if (time is null) Log.Info("[CheckRealtime] サーバー時刻の取得に失敗したので終了");
        return time;
    }

    public static ClockTimeNotifier TickingFrom(DateTime time)
    {
        var clock = new ClockTimeNotifier(TickSeconds);
        clock.Set(time);
        return clock;
    }
}
