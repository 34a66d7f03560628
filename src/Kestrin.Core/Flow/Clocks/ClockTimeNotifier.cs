namespace Kestrin;

/// <summary>Publishes a date and time that ticks on from a base in real time, until it is disposed or the scene ends.</summary>
public sealed class ClockTimeNotifier(float intervalSeconds) : IDisposable
{
    private readonly SimpleSubject<DateTime> m_OnClockUpdated = new();
    private readonly float m_IntervalSeconds = intervalSeconds > 0
        ? intervalSeconds
        : throw new ArgumentOutOfRangeException(nameof(intervalSeconds), "A clock can't tick without time passing.");
    private RoutineHandler? IntervalInvokerToken;

    public IObservable<DateTime> OnClockUpdated => m_OnClockUpdated;

    /// <summary>The time last published; null before the first.</summary>
    public DateTime? CurrentTime => m_OnClockUpdated.GetCurrentValue() is { Ticks: > 0 } current ? current : null;

    /// <summary>Publishes the base at once and ticks on from there, in place of any earlier ticking.</summary>
    public void Set(DateTime baseTime) => Tick(baseTime).StartRoutineWithHandle(ref IntervalInvokerToken);

    public void Dispose()
    {
        IntervalInvokerToken?.Stop();
        IntervalInvokerToken = null;
    }

    private IEnumerable<ActionIterator?> Tick(DateTime baseTime)
    {
        var interval = TimeSpan.FromSeconds(m_IntervalSeconds);
        for (var current = baseTime; ; current = current.SaturatingAdd(interval))
        {
            m_OnClockUpdated.Invoke(current);
            yield return ActionFactory.AwaitRealtime(m_IntervalSeconds);
        }
    }
}
