namespace Kestrin;

/// <summary>Runs callbacks when they fall due: first those set by frame, then those set by time, each in the order added.</summary>
public abstract class TimerBase : Component
{
    private protected readonly List<Tuple<int, Action>> frameActions = [];
    private protected readonly List<Tuple<float, Action>> timeActions = [];

    protected abstract float currentTime { get; }

    protected abstract int currentFrame { get; }

    protected override void OnUpdate()
    {
        RunDue(frameActions, currentFrame);
        RunDue(timeActions, currentTime);
    }

    // An entry leaves before it runs, so that one that fails is not tried again. The others then run a frame later.
    private static void RunDue<T>(List<Tuple<T, Action>> entries, T now) where T : INumber<T>
    {
        var position = 0;
        for (var unseen = entries.Count; unseen > 0; unseen--)
        {
            var entry = entries[position];
            if (entry.Item1 <= now)
            {
                entries.RemoveAt(position);
                entry.Item2();
            }
            else
            {
                position++;
            }
        }
    }
}

/// <summary>Gives a scheduler its one instance per scene. Callbacks still pending when the scene ends never run.</summary>
public abstract class TimerBase<TimerType> : TimerBase where TimerType : TimerBase<TimerType>, new()
{
    private static readonly PerRun<TimerType?> _sharedTimer = new();

    public static TimerType SharedTimer => _sharedTimer.AliveOrCreate();

    /// <summary>Runs the action after so many seconds; for 0, inside the call.</summary>
    public static void AfterTime(float interval, Action action)
    {
        if (interval == 0)
            action();
        else
            SharedTimer.timeActions.Add(Tuple.Create(SharedTimer.currentTime + interval, action));
    }

    /// <summary>Runs the action after so many frames; for 0, inside the call.</summary>
    public static void AfterFrame(int frameCount, Action action)
    {
        if (frameCount == 0)
            action();
        else
            SharedTimer.frameActions.Add(Tuple.Create(SharedTimer.currentFrame + frameCount, action));
    }

    public static void NextFrame(Action action) => AfterFrame(1, action);
}

/// <summary>Schedules on <see cref="DefaultTime"/>, so timed callbacks hold in a pause.</summary>
public sealed class DefaultTimer : TimerBase<DefaultTimer>
{
    protected override float currentTime => DefaultTime.time;

    protected override int currentFrame => DefaultTime.frameCount;
}

/// <summary>Schedules on <see cref="RealtimeTime"/>.</summary>
public sealed class RealtimeTimer : TimerBase<RealtimeTimer>
{
    protected override float currentTime => RealtimeTime.time;

    protected override int currentFrame => RealtimeTime.frameCount;
}
