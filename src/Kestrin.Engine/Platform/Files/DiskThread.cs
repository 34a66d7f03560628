namespace Kestrin.Engine;

/// <summary>
/// The one thread that reads and writes the player's folder after launch, in the order asked, so that a slow or stalled disk
/// never holds up the frames. A job's task goes on where it was awaited: in the game, at a later frame's update point.
/// </summary>
public sealed class DiskThread : IDisposable
{
    /// <summary>How long a job may take before the player is told that the game is waiting for its disk.</summary>
    public static readonly TimeSpan SlowAfter = TimeSpan.FromSeconds(1);

    /// <summary>Long enough for the few jobs left at the end to run on a disk that answers at once.</summary>
    public static readonly TimeSpan QuickFinish = TimeSpan.FromSeconds(0.1);

    // A monitor rather than a lock, since the thread sleeps on it between jobs.
    private readonly object m_Lock = new();
    private readonly Queue<Job> m_Jobs = new();
    private readonly Func<double> m_Seconds;
    private readonly Thread m_Thread;
    private ManualResetEventSlim? m_Stall;

    /// <summary>When the job under way began, on <see cref="m_Seconds"/>; null while none is.</summary>
    private double? m_BusySince;

    private bool m_IsEnding;
    private bool m_HasEnded;

    /// <param name="seconds">A clock that only goes forward, by which a job's wait is measured.</param>
    public DiskThread(Func<double> seconds)
    {
        m_Seconds = seconds;
        m_Thread = new Thread(RunJobs) { IsBackground = true, Name = "Disk" };
        m_Thread.Start();
    }

    /// <summary>How long each job waits before it starts, as on a slow disk; zero but where a test sets it.</summary>
    public TimeSpan Lag { get; set; }

    /// <summary>What the job under way is doing, in the log's words, or null while the disk thread is idle.</summary>
    public string? Doing { get; private set; }

    /// <summary>Seconds that the job under way has taken so far; 0 while the disk thread is idle.</summary>
    public double BusySeconds
    {
        get
        {
            lock (m_Lock) return m_BusySince is { } since ? Math.Max(0, m_Seconds() - since) : 0;
        }
    }

    /// <summary>Whether the job under way has taken longer than <see cref="SlowAfter"/>.</summary>
    public bool IsWaitingLong => BusySeconds > SlowAfter.TotalSeconds;

    /// <summary>Whether no job is under way or waiting.</summary>
    public bool IsIdle
    {
        get
        {
            lock (m_Lock) return m_BusySince == null && m_Jobs.Count == 0;
        }
    }

    /// <summary>Queues a job; its task ends when it has run, with its error if it raised.</summary>
    public Task Run(Action work, string doing) => Run(() =>
    {
        work();
        return true;
    }, doing);

    /// <inheritdoc cref="Run(Action, string)"/>
    /// <remarks>
    /// The task ends on the main thread, at the update point of a frame, so that whatever awaits it goes on there at once,
    /// whichever thread it began on.
    /// </remarks>
    public Task<T> Run<T>(Func<T> work, string doing)
    {
        var done = new TaskCompletionSource<T>();
        var mainThread = MainThreadContext.Instance;
        Enqueue(new Job(doing, () =>
        {
            Action end;
            try
            {
                var result = work();
                end = () => done.SetResult(result);
            }
            catch (Exception error)
            {
                end = () => done.SetException(error);
            }

            mainThread.Post(_ => end(), null);
        }));
        return done.Task;
    }

    /// <summary>Queues a job that nobody awaits: an error it raises goes to the log.</summary>
    public void Post(Action work, string doing) => Enqueue(new Job(doing, () =>
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Exception(error, doing);
        }
    }));

    /// <summary>Waits until every job queued so far has run, or the time is up. True when they all have.</summary>
    /// <param name="timeout">How long to wait at most; <see cref="Timeout.InfiniteTimeSpan"/> waits as long as the disk does.</param>
    public bool WaitUntilIdle(TimeSpan timeout)
    {
        var forever = timeout == Timeout.InfiniteTimeSpan;
        var end = Environment.TickCount64 + (forever ? 0 : (long)timeout.TotalMilliseconds);
        lock (m_Lock)
        {
            while (!IsIdleLocked())
            {
                var left = forever ? Timeout.Infinite : end - Environment.TickCount64;
                if (!forever && left <= 0) return false;
                Monitor.Wait(m_Lock, (int)Math.Min(left, int.MaxValue));
            }
        }

        return true;
    }

    /// <summary>Holds every job from starting until the returned stall is disposed, as a disk whose server is away would.</summary>
    public IDisposable Stall()
    {
        var stall = new ManualResetEventSlim();
        lock (m_Lock) m_Stall = stall;
        return new StallRelease(this, stall);
    }

    /// <summary>Runs every job queued so far, then ends the thread. It waits as long as the disk does.</summary>
    public void Dispose()
    {
        lock (m_Lock)
        {
            m_IsEnding = true;
            Monitor.PulseAll(m_Lock);
        }

        if (Thread.CurrentThread != m_Thread) m_Thread.Join();
    }

    private bool IsIdleLocked() => m_BusySince == null && m_Jobs.Count == 0;

    private void Enqueue(Job job)
    {
        lock (m_Lock)
        {
            if (!m_HasEnded)
            {
                // A job asked of an idle thread is under way from now on, whenever the thread wakes to take it: on a host's
                // manual clock the frames may run on meanwhile.
                if (IsIdleLocked()) (m_BusySince, Doing) = (m_Seconds(), job.Doing);
                m_Jobs.Enqueue(job);
                Monitor.PulseAll(m_Lock);
                return;
            }
        }

        // Nothing runs jobs any more, so this one runs where it was asked, as the last words of the run.
        job.Work();
    }

    private void RunJobs()
    {
        while (true)
        {
            Job job;
            ManualResetEventSlim? stall;
            lock (m_Lock)
            {
                while (m_Jobs.Count == 0)
                {
                    if (m_IsEnding)
                    {
                        m_HasEnded = true;
                        return;
                    }

                    Monitor.Wait(m_Lock);
                }

                job = m_Jobs.Dequeue();
                stall = m_Stall;
                m_BusySince ??= m_Seconds();
                Doing = job.Doing;
            }

            stall?.Wait();
            if (Lag > TimeSpan.Zero) Thread.Sleep(Lag);
            job.Work();

            lock (m_Lock)
            {
                m_BusySince = null;
                Doing = null;
                Monitor.PulseAll(m_Lock);
            }
        }
    }

    private readonly record struct Job(string Doing, Action Work);

    private sealed class StallRelease(DiskThread disk, ManualResetEventSlim stall) : IDisposable
    {
        public void Dispose()
        {
            lock (disk.m_Lock)
            {
                if (disk.m_Stall == stall) disk.m_Stall = null;
            }

            stall.Set();
        }
    }
}
