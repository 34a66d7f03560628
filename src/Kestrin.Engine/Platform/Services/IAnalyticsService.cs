namespace Kestrin.Engine;

/// <summary>Collects named events with parameters.</summary>
public interface IAnalyticsService
{
    Task Initialize();

    void StartDataCollection();

    /// <summary>Queues an event until the next <see cref="Flush"/>.</summary>
    void Record(AnalyticsRecord record);

    void Flush();
}

public sealed record AnalyticsRecord(string Name, IReadOnlyList<KeyValuePair<string, object>> Parameters);
