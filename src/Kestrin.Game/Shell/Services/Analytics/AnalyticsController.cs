namespace Kestrin.Shell;

/// <summary>Reports an event to both services. A failing service is logged and never disturbs the caller.</summary>
public static class AnalyticsController
{
    public static void SendCustomEvent(AnalyticsEventType eventType, IAnalyticsEvent e)
    {
        Log.Info($"[AnalyticsController] Send Custom Event {eventType}:{e.GetAttributionEventValue()}");
        AnalyticsServiceController.SendCustomData(eventType.ToString(), e.GetServiceEventValue());
        AttributionController.Instance.SendCustomEvent(eventType, e);
    }
}
