using System.Diagnostics;
using System.Globalization;

namespace Kestrin.Engine;

/// <summary>
/// One run of the engine. A process has one at a time. Its frames may run on another thread than the one that creates it,
/// but never on two at once.
/// </summary>
public abstract class Host : IDisposable
{
    private readonly SynchronizationContext? m_OuterContext = SynchronizationContext.Current;
    private readonly FolderClaim m_Claim;
    private readonly LogFile m_LogFile;

    /// <summary>Set once the host was asked to end, from whichever thread asked: a copy started meanwhile is told so.</summary>
    private volatile bool m_IsEnding;

    /// <exception cref="StartupException">The player's folder can't be used, or another copy of the game has it.</exception>
    protected Host(string playerFolder, BuildSettings settings, int seed)
    {
        if (Running != null) throw new InvalidOperationException("Another host is still running in this process.");
        m_Claim = PlayerFolders.Claim(playerFolder);
        Disk = new DiskThread(() => DiskSeconds);
        m_Claim.SavingFor = () => m_IsEnding && !Disk.IsIdle ? Disk.BusySeconds : null;
        m_LogFile = new LogFile(Path.Combine(m_Claim.Folder, LogFile.Name));
        PlayerFolder = m_Claim.Folder;
        Settings = settings;
        Input = new InputQueue(() => RealSeconds);

        Running = this;
        RunNumber++;
        Time.Reset();
        Rng.Seed(seed);
        Log.Reset();
        Log.Written += WriteToLogFile;
        foreach (var note in m_Claim.Notes) Log.Warning(note);
        SynchronizationContext.SetSynchronizationContext(MainThreadContext.Instance);
    }

    public static Host Current => Running ?? throw new InvalidOperationException("No host is running.");

    /// <summary>The player's folder, by its path with the links in it resolved, for the whole run.</summary>
    public string PlayerFolder { get; }

    /// <summary>False where the player's folder takes no changes: the game plays, and keeps no progress.</summary>
    public bool FolderTakesChanges => m_Claim.TakesChanges;

    /// <summary>The thread that reads and writes the player's folder once the game has launched.</summary>
    public DiskThread Disk { get; }

    public string ContentFolder { get; init; } = ContentFiles.DefaultFolder;

    public BuildSettings Settings { get; }

    /// <summary>Where the host puts the player's input.</summary>
    public InputQueue Input { get; }

    /// <summary>The language and region that the player's system is set to.</summary>
    public CultureInfo SystemCulture { get; init; } = CultureInfo.CurrentUICulture;

    public bool IsPaused { get; private set; }

    public virtual DateTime UtcNow => DateTime.UtcNow;

    /// <summary>The device's time zone, by which the game keeps its moments on the local clock.</summary>
    public virtual TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    internal static Host? Running { get; private set; }

    internal static int RunNumber { get; private set; }

    /// <summary>
    /// Seconds on a clock that keeps pace with real time, by which queued input tells how long it has waited. Here it is
    /// the frame clock, which is all the real time that a host without a window has.
    /// </summary>
    protected virtual double RealSeconds => Time.PreciseSinceStartup;

    /// <summary>Seconds on the clock by which a disk job's wait is measured: real time, unless the host keeps a clock of its own.</summary>
    protected virtual double DiskSeconds => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    public void Launch(IGame game)
    {
        if (m_Claim.SessionNote is { } note) Log.Info(note);
        game.Register();
        Scenes.Load(game.FirstScene);
    }

    /// <summary>Tells the game that the player has turned from its window, by minimising it or going to another, or come back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        ComponentSchedule.Current.Run(Callback.Pause);
    }

    /// <summary>
    /// Tells any copy of the game started from now on that this one is ending and only waits for its disk, so that the player
    /// learns why it won't start yet. Any thread may call it.
    /// </summary>
    public void MarkEnding() => m_IsEnding = true;

    public void Dispose()
    {
        if (Running != this) return;
        MarkEnding();
        Scenes.Shutdown();
        OnEnding(!Disk.WaitUntilIdle(DiskThread.QuickFinish));
        Disk.Dispose();
        Log.Reset();
        m_LogFile.Dispose();
        m_Claim.Dispose();
        SynchronizationContext.SetSynchronizationContext(m_OuterContext);
        Running = null;
        RunNumber++;
        OnStopped();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs one frame, all but the drawing, given the real time since the last one.</summary>
    protected void RunFrame(float realSeconds) => FrameLoop.Run(Input, realSeconds);

    /// <summary>
    /// Called as the host ends, once the game is gone and before it waits for the disk to finish its jobs, with whether any
    /// are left. A host with a window lets it go here, so that it doesn't stay on the screen while a slow disk finishes.
    /// </summary>
    protected virtual void OnEnding(bool isDiskBusy) { }

    /// <summary>Releases what the host itself holds, once the game is gone.</summary>
    protected virtual void OnStopped() { }

    /// <summary>The line is made at once, with the moment it was logged, and written in turn with the other disk jobs.</summary>
    private void WriteToLogFile(LogEntry entry)
    {
        var line = LogFile.Line(entry);
        Disk.Post(() => m_LogFile.Write(line), "writing the log");
    }
}
