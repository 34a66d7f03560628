using System.Collections.Concurrent;

namespace Kestrin.Engine;

/// <summary>Continues every awaited task on the main thread, at a fixed point of the frame and in order.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private static readonly PerRun<MainThreadContext> s_Instance = new(() => new MainThreadContext());

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> m_Posted = new();

    // What other threads post, such as the disk's finished jobs, waits here until the next frame begins, and then for that
    // frame's update point, so that the frame in which a task goes on never hangs on how fast that thread was: a job asked
    // early in a frame goes on in the next one even when it ended before this frame's update point.
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> m_FromElsewhere = new();

    // What had arrived from other threads when the frame began; only the frames' thread touches it.
    private readonly Queue<(SendOrPostCallback Callback, object? State)> m_Arrived = new();
    private readonly List<Action>[] m_NextFrame = [[], []];
    private readonly List<Action>[] m_ThisFrame = [[], []];

    /// <summary>The thread that runs the frames, taken to be the one that made the context until a frame runs.</summary>
    private int m_FrameThread = Environment.CurrentManagedThreadId;

    public static MainThreadContext Instance => s_Instance.Value;

    public override void Post(SendOrPostCallback callback, object? state) =>
        (Environment.CurrentManagedThreadId == m_FrameThread ? m_Posted : m_FromElsewhere).Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void ContinueNextFrame(Action continuation, FramePoint point) => m_NextFrame[(int)point].Add(continuation);

    public void BeginFrame()
    {
        for (var i = 0; i < m_NextFrame.Length; i++) (m_ThisFrame[i], m_NextFrame[i]) = (m_NextFrame[i], m_ThisFrame[i]);
        while (m_FromElsewhere.TryDequeue(out var arrived)) m_Arrived.Enqueue(arrived);
    }

    public void Continue(FramePoint point)
    {
        m_FrameThread = Environment.CurrentManagedThreadId;
        var due = m_ThisFrame[(int)point];
        foreach (var continuation in due) continuation();
        due.Clear();
        if (point == FramePoint.Update) RunPosted();
    }

    private void RunPosted()
    {
        while (m_Arrived.TryDequeue(out var arrived)) m_Posted.Enqueue(arrived);

        while (m_Posted.TryDequeue(out var work))
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
                // An async void method whose owner is gone.
            }
            catch (Exception error)
            {
                Log.Exception(error, "A task failed");
            }
        }
    }
}
