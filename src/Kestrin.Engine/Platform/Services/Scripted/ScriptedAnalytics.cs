namespace Kestrin.Engine;

/// <summary>Keeps analytics events for a test to read.</summary>
public sealed class ScriptedAnalytics : IAnalyticsService
{
    private readonly List<AnalyticsRecord> m_Queue = [];

    /// <summary>While set, every call throws.</summary>
    public bool IsBroken { get; set; }

    public bool IsCollecting { get; private set; }

    /// <summary>The events that have been flushed.</summary>
    public List<AnalyticsRecord> Events { get; } = [];

    public Task Initialize()
    {
        ThrowIfBroken();
        return Task.CompletedTask;
    }

    public void StartDataCollection() => IsCollecting = true;

    public void Record(AnalyticsRecord record)
    {
        ThrowIfBroken();
        m_Queue.Add(record);
    }

    public void Flush()
    {
        Events.AddRange(m_Queue);
        m_Queue.Clear();
    }

    private void ThrowIfBroken()
    {
        if (IsBroken)
            throw new IOException("The analytics service is scripted to fail.");
    }
}
