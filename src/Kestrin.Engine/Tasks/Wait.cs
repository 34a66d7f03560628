namespace Kestrin.Engine;

/// <summary>Waits that follow the frame loop. A cancelled token ends one at its next poll, once per frame.</summary>
public static class Wait
{
    public static FrameAwaitable NextFrame(CancellationToken token = default, FramePoint point = FramePoint.Update) =>
        new(point, token);

    /// <summary>Waits in scaled time, which stands still in a pause, and for at least one frame.</summary>
    public static async Task Seconds(float duration, CancellationToken token = default)
    {
        var waited = 0.0;
        do
        {
            await NextFrame(token);
            waited += Time.DeltaTime;
        }
        while (waited < duration);
    }

    /// <summary>Waits in real time, and for at least one frame.</summary>
    public static async Task RealSeconds(float duration, CancellationToken token = default)
    {
        var end = Time.PreciseSinceStartup + duration;
        do await NextFrame(token);
        while (Time.PreciseSinceStartup < end);
    }

    /// <summary>Tests the condition now and then once per frame, so it completes at once if the condition holds.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        while (!condition()) await NextFrame(token);
    }

    public static Task While(Func<bool> condition, CancellationToken token = default) => Until(() => !condition(), token);

    /// <summary>The index of the first task to end, or its failure or cancellation. The others run on, forgotten.</summary>
    public static async Task<int> Any(params Task[] tasks)
    {
        var first = await Task.WhenAny(tasks);
        foreach (var task in tasks)
        {
            if (task != first) task.Forget();
        }
        await first;
        return Array.IndexOf(tasks, first);
    }

    /// <summary>Completes when all tasks have, but fails or is cancelled as soon as one of them is.</summary>
    public static async Task All(params IEnumerable<Task> tasks)
    {
        List<Task> running = [.. tasks];
        while (running.Count > 0)
        {
            var ended = await Task.WhenAny(running);
            running.Remove(ended);
            if (!ended.IsCompletedSuccessfully) running.ForEach(Forget);
            await ended;
        }
    }

    /// <summary>Whether a task completes within a time limit. A task that is too late runs on, forgotten.</summary>
    public static async Task<bool> Within(this Task task, float seconds, bool realTime = true, CancellationToken token = default)
    {
        for (var waited = 0.0; !task.IsCompleted; waited += realTime ? Time.UnscaledDeltaTime : Time.DeltaTime)
        {
            if (waited >= seconds || token.IsCancellationRequested)
            {
                task.Forget();
                token.ThrowIfCancellationRequested();
                return false;
            }
            await NextFrame();
        }
        await task;
        return true;
    }

    /// <summary>Lets a task run unawaited. Its failure is logged; its cancellation is not.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted) Report(task);
        else task.GetAwaiter().UnsafeOnCompleted(() => Report(task));

        static void Report(Task ended)
        {
            if (ended.Exception?.InnerException is { } error and not OperationCanceledException) Log.Exception(error, "A task failed");
        }
    }
}
