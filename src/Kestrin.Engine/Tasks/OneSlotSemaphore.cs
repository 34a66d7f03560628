namespace Kestrin.Engine;

/// <summary>Lets main-thread tasks take turns, in the order in which they asked.</summary>
public sealed class OneSlotSemaphore
{
    private readonly Queue<TaskCompletionSource> m_Waiting = [];

    public bool IsTaken { get; private set; }

    /// <summary>Completes when it is the caller's turn. A cancelled wait never holds the slot.</summary>
    public async Task WaitAsync(CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        if (!IsTaken)
        {
            IsTaken = true;
            return;
        }

        // The next in line goes on at the frame's update point, not in the middle of the code that released the slot.
        var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        m_Waiting.Enqueue(turn);
        using (token.Register(() => turn.TrySetCanceled(token))) await turn.Task;
        if (token.IsCancellationRequested) Release();
        token.ThrowIfCancellationRequested();
    }

    public void Release()
    {
        if (!IsTaken) throw new SemaphoreFullException();
        while (m_Waiting.TryDequeue(out var next))
        {
            if (next.TrySetResult()) return;
        }
        IsTaken = false;
    }
}
