using System.Collections;

namespace Kestrin;

/// <summary>Lets routines wait for tasks, and tasks for routines.</summary>
public static class TaskExtensions
{
    /// <summary>Ends in the first step at which the task is complete. Its failure or cancellation fails that step.</summary>
    public static ActionIterator AsAction(this Task task) => UntilCompleted(task).AsAction();

    /// <summary>Waits for the task and hands its result to the callback just before ending.</summary>
    public static ActionIterator AsAction<T>(this Task<T> task, Action<T>? callback = null) =>
        UntilCompleted(task).Then(() => callback?.Invoke(task.Result)).Flatten().AsAction();

    /// <summary>Runs the routine as a task: one step at once, then one per frame at <paramref name="timing"/>.</summary>
    public static Task AsTask(
        this IEnumerable<ActionIterator?> routine, CancellationToken token, FramePoint timing = FramePoint.Update) =>
        routine.Flatten().AsTask(token, timing);

    /// <summary>Advances the enumerator at once, then once per frame at <paramref name="timing"/>, until it ends.</summary>
    public static async Task AsTask(this IEnumerator enumerator, CancellationToken token, FramePoint timing = FramePoint.Update)
    {
        while (enumerator.MoveNext())
            await Wait.NextFrame(token, timing);
    }

    private static IEnumerable<ActionIterator?> UntilCompleted(Task task)
    {
        while (!task.IsCompleted)
            yield return null;
        task.GetAwaiter().GetResult();
    }
}
