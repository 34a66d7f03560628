/*
 * Takes an event's type and payload, and returns without acting on them.
 */
namespace Kestrin.Shell;

public static class AnalyticsController
{
    public static void SendCustomEvent(AnalyticsEventType eventType, IAnalyticsEvent e)
    {
    }
}
