namespace Kestrin.Desktop;

/// <summary>
/// Ends the process soon after the game was asked to end, when the orderly end hasn't done so by then: a frame, a load or
/// the end itself may be stuck, and whoever asked doesn't wait for long.
/// </summary>
/// <remarks>
/// Ending this way costs nothing that was written: a save goes beside the old file and is swapped in, so a write that is cut
/// short leaves the old one whole; the log is written unbuffered; the system lets go of the folder's lock with the process.
/// Nor does it cost what was asked to be written: while the disk thread has jobs left, as on a slow disk, the process waits
/// for them, however long the disk takes, and only then ends.
/// </remarks>
public sealed class EndWatchdog
{
    /// <summary>What a shell reports for a program that SIGTERM ended, so that a forced end still reads as one that was asked for.</summary>
    public const int TerminatedCode = 128 + 15;

    /// <summary>What a shell reports for a program that Ctrl+C ended.</summary>
    public const int InterruptedCode = 128 + 2;

    /// <summary>The orderly end saves nothing of its own and takes a moment, so this leaves a slow machine time to spare.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>How often the watchdog looks whether the process may end at once after all.</summary>
    private static readonly TimeSpan s_Glance = TimeSpan.FromSeconds(0.1);

    /// <summary>For the last line, which a thread that is stuck while it holds the log could keep from being written.</summary>
    private static readonly TimeSpan s_LastLinePatience = TimeSpan.FromSeconds(0.5);

    /// <summary>The one host that the process runs; null until it has one.</summary>
    private static volatile Host? s_Host;

    private int m_IsStarted;

    /// <summary>Set once nothing is left that an orderly end would finish, such as while a refusal's box is up.</summary>
    private volatile bool m_EndsAtOnce;

    /// <summary>From now on an ask to end ends the process at once: nothing plays, and nothing is left to save.</summary>
    public void EndAtOnce() => m_EndsAtOnce = true;

    /// <summary>Makes every end wait for the jobs that the host's disk thread has left.</summary>
    public static void WaitForTheDiskOf(Host host) => s_Host = host;

    /// <summary>Starts counting, the first time only: the first request gives the exit code. Any thread may call it.</summary>
    public void Start(int exitCode)
    {
        if (Interlocked.Exchange(ref m_IsStarted, 1) == 1) return;

        // A thread of its own, as the pool's threads may be the ones that are stuck.
        new Thread(() => EndAfterPatience(exitCode)) { IsBackground = true, Name = "End watchdog" }.Start();
    }

    /// <summary>
    /// Writes the reason why the process ends to the log and to standard error, unless a thread that is stuck while it holds
    /// the log keeps it from being written soon.
    /// </summary>
    internal static void SayLastLine(string why)
    {
        var lastLine = new Thread(() => Say(why)) { IsBackground = true, Name = "End watchdog's last line" };
        lastLine.Start();
        lastLine.Join(s_LastLinePatience);
    }

    /// <summary>
    /// Waits for the disk thread to finish what it was asked to do, however long that takes, and says why first if it
    /// hasn't soon. True when it had anything left.
    /// </summary>
    internal static bool WaitForTheDisk()
    {
        if (s_Host is not { } host) return false;
        var disk = host.Disk;
        if (disk.WaitUntilIdle(DiskThread.QuickFinish)) return false;
        host.MarkEnding();
        SayLastLine(WaitingWords(disk));
        disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);
        return true;
    }

    /// <summary>Why the process stays once the game has been asked to end, for the log and standard error.</summary>
    internal static string WaitingWords(DiskThread disk) =>
        $"Kestrin waits for its disk to finish saving before it ends: {disk.Doing ?? "its last job"} has taken {disk.BusySeconds:0} s so far.";

    private void EndAfterPatience(int exitCode)
    {
        for (var waited = TimeSpan.Zero; waited < Patience && !m_EndsAtOnce; waited += s_Glance) Thread.Sleep(s_Glance);
        if (m_EndsAtOnce) Environment.Exit(exitCode);
        if (WaitForTheDisk())
        {
            // The orderly end goes on once the disk is done, and has its time again.
            Thread.Sleep(Patience);
        }
        SayLastLine($"Kestrin was asked to end and hadn't after {Patience.TotalSeconds:0} s, so it ends at once.");
        Environment.Exit(exitCode);
    }

    private static void Say(string why)
    {
        Log.Warning(why);
        try
        {
            Console.Error.WriteLine(why);
        }
        catch (IOException)
        {
            // Nobody reads standard error any more; the log has it.
        }

        // The line goes to the log on the disk thread, after whatever it had to do before.
        s_Host?.Disk.WaitUntilIdle(s_LastLinePatience);
    }
}
