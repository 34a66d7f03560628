/*
 * Checks waits, tasks and the semaphore on the host's frame loop. Continuations go through the
 * synchronization context and run when a frame is stepped, so tests compare frame numbers or look
 * at tasks after a step. What finishes on another thread has to wait for a frame as well, which
 * keeps runs repeatable.
 */
namespace Kestrin.Engine.Tests;

public sealed class WaitTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_pause_holds_scaled_waits_but_not_real_ones_or_their_time_limits()
    {
        Time.Scale = 0;
        var scaled = Wait.Seconds(1);
        // Within counts real time: at scale 0 the wait itself can't end, so the limit of 2 seconds
        // passes and the answer is false.
        var inTime = scaled.Within(2);

        // Any gives the index of the wait that ended first, here 1 for the real one.
        Assert.Equal(1, m_Host.Await(Wait.Any(scaled, Wait.RealSeconds(1))));
        Assert.False(m_Host.Await(inTime));

        Time.Scale = 2;
        // At scale 2 one scaled second takes 0.5 real ones, just inside the limit of 0.6.
        Assert.True(m_Host.Await(scaled.Within(0.6f)));
    }

    [Fact]
    public void Destroying_an_object_cancels_its_waits_quietly()
    {
        var owner = new SceneObject("Owner");
        // The second wait can't end, so the whole is cancelled only if one cancelled part is
        // enough to end it.
        var waiting = Wait.All(Wait.Until(() => false, owner.DestroyToken), Wait.Until(() => false));
        waiting.Forget();

        owner.Destroy();
        m_Host.Step(2);

        Assert.True(waiting.IsCanceled);
        Assert.Empty(m_Host.Errors);
    }

    [Fact]
    public void Work_from_another_thread_goes_on_in_the_frame_and_a_forgotten_failure_is_logged()
    {
        var elsewhere = new TaskCompletionSource();
        Fail().Forget();
        var thread = new Thread(elsewhere.SetResult);
        thread.Start();
        thread.Join();
        // The other thread has finished the task by now, but what follows the await must not have
        // run on it.
        Assert.Empty(m_Host.Errors);

        m_Host.Step();

        Assert.Contains($"on thread {Environment.CurrentManagedThreadId}", Assert.Single(m_Host.Errors));

        async Task Fail()
        {
            await elsewhere.Task;
            throw new InvalidOperationException($"on thread {Environment.CurrentManagedThreadId}");
        }
    }

    [Fact]
    public void What_another_thread_finishes_while_the_frame_s_tasks_run_goes_on_in_the_next_frame()
    {
        var (context, order) = (SynchronizationContext.Current!, new List<string>());
        context.Post(_ =>
        {
            order.Add($"main {Time.FrameCount}");
            // Posted from the main thread while the tasks run, this goes on in the same frame; the
            // post from the other thread waits for the next.
            context.Post(_ => order.Add($"main's next {Time.FrameCount}"), null);

            // Another thread, such as the disk's, ends its job while this frame's tasks are still running.
            var thread = new Thread(() => context.Post(_ => order.Add($"elsewhere {Time.FrameCount}"), null));
            thread.Start();
            thread.Join();
        }, null);
        // Step raises the count, so the first frame it runs is one past the current count.
        var frame = Time.FrameCount + 1;

        m_Host.Step(2);

        Assert.Equal([$"main {frame}", $"main's next {frame}", $"elsewhere {frame + 1}"], order);
    }

    // A quick disk ends a job asked in an update before that frame's update point; a slow one only after the frame. A run
    // repeats only if both go on in the same frame.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disk_job_asked_in_an_update_goes_on_in_the_next_frame_however_quickly_the_disk_ends_it(bool isDiskSlow)
    {
        var (asked, resumed) = (0, 0);
        var asker = new SceneObject("Asker").AddComponent<Probe>();
        asker.m_Report = callback =>
        {
            // Only the first update asks for a job; without this check later frames would ask
            // again and change the numbers.
            if (callback != "update" || asked != 0) return;
            asked = Time.FrameCount;
            Resume(m_Host.Disk.Run(() => Thread.Sleep(isDiskSlow ? 50 : 0), "reading")).Forget();

            // The rest of this frame outlasts a quick disk's job.
            if (!isDiskSlow) SpinWait.SpinUntil(() => m_Host.Disk.IsIdle);
        };

        m_Host.Step(3);

        Assert.NotEqual(0, asked);
        // Both speeds must give the same answer: the quick job is held until the next frame, and
        // the slow one must be done by the time that frame's tasks run.
        Assert.Equal(asked + 1, resumed);

        async Task Resume(Task job)
        {
            await job;
            resumed = Time.FrameCount;
        }
    }

    [Fact]
    public void The_semaphore_serves_in_order_and_a_cancelled_waiter_never_keeps_the_slot()
    {
        var semaphore = new OneSlotSemaphore();
        using CancellationTokenSource early = new(), late = new();
        Task[] turns =
            [semaphore.WaitAsync(), semaphore.WaitAsync(early.Token), semaphore.WaitAsync(late.Token), semaphore.WaitAsync()];
        // The first caller takes the slot at once and the other four queue up behind it, this one
        // last.
        var last = semaphore.WaitAsync();

        early.Cancel();
        semaphore.Release();
        // Release passes over the waiter already cancelled and reaches this one, which is
        // cancelled before a frame lets it go on. The slot then has to move to the fourth caller,
        // and the fifth keeps waiting because nobody has released it again.
        late.Cancel();
        m_Host.Step();

        Assert.Equal([true, false, false, true], turns.Select(turn => turn.IsCompletedSuccessfully));
        Assert.False(last.IsCompleted);
    }
}
