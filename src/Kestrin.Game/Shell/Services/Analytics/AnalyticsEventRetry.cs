/*
 * Ties the answer to a revive offer to its stage run, as one integer for attribution or as the
 * run's parameters plus one entry for analytics.
 */
namespace Kestrin.Shell;

/// <summary>How the player answered the offer to revive.</summary>
public sealed class AnalyticsEventRetry(StageRuntime runtime, AnalyticsEventRetry.Type type) : IAnalyticsEvent
{
    private readonly StageRuntime m_StageRuntime = runtime;
    private readonly Type m_Type = type;

    public enum Type
    {
        Undefined = 0,
        NoRetry = 1,
        RetryByAds = 2,
        RetryByGem = 3,
    }

    public int GetAttributionEventValue() => (int)m_Type + 100 * m_StageRuntime.GetAttributionEventValue();

    /// <summary>
    /// Copies the run's dictionary before adding the entry; an existing "retry_type" would be
    /// overwritten.
    /// </summary>
    public Dictionary<string, object> GetServiceEventValue() =>
        new(m_StageRuntime.GetServiceEventValue()) { ["retry_type"] = m_Type.ToString() };
}
