using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kestrin.Engine;

/// <summary>Runs the engine without a window: a manual clock, scripted input, seeded chance and a temporary folder.</summary>
public class HeadlessHost : Host
{
    private readonly bool m_OwnsFolder;
    private IDisposable? m_DiskStall;

    /// <param name="playerFolder">A folder that outlives the run; without one, a temporary folder is made and removed.</param>
    public HeadlessHost(int seed = 1, string? playerFolder = null, BuildSettings? settings = null)
        : base(playerFolder ?? Directory.CreateTempSubdirectory("kestrin-").FullName, settings ?? new BuildSettings(), seed)
    {
        m_OwnsFolder = playerFolder == null;
        SystemCulture = CultureInfo.GetCultureInfo("en-US");
        Log.Written += Logged.Add;
    }

    /// <summary>Every line of the log so far.</summary>
    public List<LogEntry> Logged { get; } = [];

    public IEnumerable<string> Errors => Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>The wall clock's reading at launch. Move it to let hours or days go by.</summary>
    public DateTime LaunchedAtUtc { get; set; } = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    protected override double DiskSeconds => Time.PreciseSinceStartup;

    public override DateTime UtcNow => LaunchedAtUtc.AddSeconds(Time.PreciseSinceStartup);

    /// <summary>The device's time zone. Move it as a traveller would, or to one with daylight saving.</summary>
    public TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Local;

    public override TimeZoneInfo TimeZone => LocalZone;

    /// <summary>Runs frames at the target frame rate.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) StepBy(1f / Time.TargetFrameRate);
    }

    /// <summary>
    /// Runs one frame of the given real length. Unless the disk is stalled, its jobs end before the next frame, as a quick disk's
    /// would, so that a run repeats exactly: those asked between frames, as at the launch, too.
    /// </summary>
    public void StepBy(float seconds)
    {
        if (m_DiskStall == null) Disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);
        RunFrame(seconds);
        if (m_DiskStall == null) Disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);
    }

    /// <summary>Holds every read and write of the player's folder until the returned stall is disposed.</summary>
    public IDisposable StallDisk()
    {
        var stall = Disk.Stall();
        m_DiskStall = stall;
        return new DiskStallRelease(this, stall);
    }

    /// <summary>
    /// Asks before every flush of a written file, and of its folder after the swap, which of the system's errors it fails with,
    /// as a failing disk's would; 0 lets it flush. Each is asked on the disk thread, just as the flush would start, until the
    /// result is disposed.
    /// </summary>
    public IDisposable ScriptFlushes(Func<int>? file = null, Func<int>? folder = null)
    {
        var system = DiskFlushes.System;
        DiskFlushes.Current = new DiskFlushes(
            handle => file?.Invoke() is { } error and not 0 ? error : system.File(handle),
            handle => folder?.Invoke() is { } error and not 0 ? error : system.Folder(handle));
        return new FlushesRestore();
    }

    /// <summary>
    /// Lets the disk run every job asked for so far, then runs the frame in which whatever awaited them goes on, and so again
    /// while that asks for more.
    /// </summary>
    /// <exception cref="InvalidOperationException">The disk is stalled, and would never finish.</exception>
    public void LetTheDiskFinish()
    {
        if (m_DiskStall != null) throw new InvalidOperationException("The disk is stalled.");
        do
        {
            Disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);
            Step();
        }
        while (!Disk.IsIdle);
    }

    public void RunFor(float realSeconds) => Step((int)MathF.Round(realSeconds * Time.TargetFrameRate));

    /// <exception cref="TimeoutException">The condition still fails after that many seconds on the manual clock.</exception>
    public void RunUntil(Func<bool> condition, float limit = 60)
    {
        var end = Time.SinceStartup + limit;
        while (!condition())
        {
            if (Time.SinceStartup >= end) GiveUp(limit);
            Step();
        }
    }

    /// <summary>Runs frames until a task ends, and raises its error if it failed.</summary>
    public void Await(Task task, float limit = 60)
    {
        RunUntil(() => task.IsCompleted, limit);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, float limit = 60)
    {
        Await((Task)task, limit);
        return task.Result;
    }

    /// <summary>Presses and releases the pointer at a canvas point, which takes two frames.</summary>
    public void Click(Vector2 canvasPoint)
    {
        Input.SetPointerButton(canvasPoint, down: true);
        Input.SetPointerButton(canvasPoint, down: false);
        Step(2);
    }

    protected override void OnStopped()
    {
        // Flushes scripted to fail end with the run, so that a scenario that fails midway leaves the next one a sound disk.
        DiskFlushes.Current = DiskFlushes.System;
        if (m_OwnsFolder) Directory.Delete(PlayerFolder, recursive: true);
    }

    [DoesNotReturn]
    private void GiveUp(float limit) =>
        throw new TimeoutException(string.Join('\n', Errors.Take(3).Prepend($"Still waiting after {limit} s.")));

    private sealed class DiskStallRelease(HeadlessHost host, IDisposable stall) : IDisposable
    {
        public void Dispose()
        {
            if (host.m_DiskStall == stall) host.m_DiskStall = null;
            stall.Dispose();
        }
    }

    private sealed class FlushesRestore : IDisposable
    {
        public void Dispose() => DiskFlushes.Current = DiskFlushes.System;
    }
}
