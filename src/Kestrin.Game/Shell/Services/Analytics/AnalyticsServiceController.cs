/*
 * Guards the start of the analytics service with a per-run flag and turns each event into a record
 * that is flushed at once. Sending doesn't check the flag, so Initialize should have finished
 * before events are expected to arrive. Both paths end in a log line on failure, never in an
 * exception for the caller.
 */
namespace Kestrin.Shell;

/// <summary>Starts the analytics service and hands it events.</summary>
public static class AnalyticsServiceController
{
    private static readonly PerRun<bool> s_isInitialized = new();

    /// <summary>Tries once per run. Every scene awaits this, so a failure is only logged.</summary>
    public static async Task Initialize(SaveDataStorage storage)
    {
        if (s_isInitialized.Value)
        {
            Log.Info("[AnalyticsAssistant] すでに初期化済みのため初期化をスキップ");
            return;
        }

        // Set before the first await, so a scene that calls while the start is pending returns
        // instead of starting it twice.
        s_isInitialized.Value = true;
        Log.Info("[AnalyticsAssistant] Analyticsの初期化を開始");
        try
        {
            await Services.Current.Analytics.Initialize();
            Log.Info("アナリティクス送信を開始します。");
            Services.Current.Analytics.StartDataCollection();
            Log.Info("[AnalyticsAssistant] The analytics service is initialised.");
        }
        catch (Exception error)
        {
            Log.Error($"[AnalyticsAssistant] Initialize Error. {error.Message}");
        }
    }

    public static void SendCustomData(string eventName, Dictionary<string, object> data)
    {
        try
        {
            Services.Current.Analytics.Record(new AnalyticsRecord(eventName, [.. data]));
            Services.Current.Analytics.Flush();
        }
        catch (Exception error)
        {
            Log.Error($"[AnalyticsAssistant] Send Custom Data Error. {error.Message}");
        }
    }
}
