namespace Kestrin.Actions;

/// <summary>Waits for a duration on some clock, reporting the elapsed time in every step and the full duration last.</summary>
public abstract class AwaitActionBase(float duration, Action<float>? awaitAction) : ActionIterator
{
    /// <summary>The clock's reading in seconds.</summary>
    protected abstract float time { get; }

    public override IEnumerable<ActionIterator?> GetEnumerable()
    {
        if (duration == 0)
            yield break;

        var start = time;
        for (var now = start; now < start + duration; now = time)
        {
            awaitAction?.Invoke(now - start);
            yield return null;
        }
        awaitAction?.Invoke(duration);
    }
}

/// <summary>Waits in scaled time.</summary>
public sealed class AwaitAction(float duration, Action<float>? awaitAction = null) : AwaitActionBase(duration, awaitAction)
{
    protected override float time => DefaultTime.time;
}

/// <summary>Waits in real time.</summary>
public sealed class AwaitRealtimeAction(float duration, Action<float>? awaitAction = null)
    : AwaitActionBase(duration, awaitAction)
{
    protected override float time => Time.SinceStartup;
}
