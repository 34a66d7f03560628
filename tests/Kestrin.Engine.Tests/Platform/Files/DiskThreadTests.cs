/*
 * Holds the engine's disk work back with StallDisk and checks that frames run on meanwhile. Log
 * lines and preferences queue up during the stall and reach the folder in order once it is lifted,
 * even when the host is already ending. A write's task completes at a frame, not on the disk's
 * side, so the tests step the host before they look at the result.
 */
namespace Kestrin.Engine.Tests;

/// <summary>The player's folder on a disk that stops answering for a while, as a network folder does when its server is away.</summary>
public sealed class DiskThreadTests : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("kestrin-").FullName;

    private string PreferencesFile => Path.Combine(m_Folder, "preferences.json");

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    [Fact]
    public void Frames_go_on_while_the_disk_stalls_and_what_was_written_meanwhile_lands_in_order_when_the_run_ends_during_the_stall()
    {
        // Not in a using, because another thread disposes this host below.
        var host = new HeadlessHost(playerFolder: m_Folder);
        var stall = host.StallDisk();
        for (var round = 1; round <= 3; round++)
        {
            Log.Info($"round {round}");
            _ = Preferences.Set("round", $"{round}");
            host.RunFor(1);
        }

        // Each round is one second of 60 frames, so a frame that waited for the disk would show
        // here.
        Assert.Equal(3 * 60, Time.FrameCount);
        Assert.True(host.Disk.IsWaitingLong);
        Assert.False(File.Exists(PreferencesFile));

        // Let go only once the end is waiting for the disk, as a server that comes back after the player has quit.
        var ending = new Thread(host.Dispose);
        ending.Start();
        SpinWait.SpinUntil(() => ending.ThreadState.HasFlag(ThreadState.WaitSleepJoin));
        stall.Dispose();
        ending.Join();

        // The value set last wins, as the three writes land in the order they were made.
        Assert.Equal("""{"round":"3"}""", File.ReadAllText(PreferencesFile));
        var log = File.ReadAllText(Path.Combine(m_Folder, LogFile.Name));
        Assert.True(log.IndexOf("round 1", StringComparison.Ordinal) < log.IndexOf("round 2", StringComparison.Ordinal));
        Assert.True(log.IndexOf("round 2", StringComparison.Ordinal) < log.IndexOf("round 3", StringComparison.Ordinal));
    }

    [Fact]
    public void A_write_ends_at_a_frame_after_the_disk_has_taken_it_with_the_disks_error_if_it_refused()
    {
        using var host = new HeadlessHost(playerFolder: m_Folder);
        Task written;
        using (host.StallDisk())
        {
            written = Preferences.Set("language", "ja");
            host.RunFor(2);
            Assert.False(written.IsCompleted);
        }

        // The disk is done after this, yet the task stays open until the next Step completes it.
        host.Disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);
        Assert.False(written.IsCompleted);
        host.Step();
        Assert.True(written.IsCompletedSuccessfully);

        // A folder under the name that the new content is first written to makes the write fail.
        Directory.CreateDirectory(PreferencesFile + "~new");
        var refused = Preferences.Set("language", "English");
        host.RunUntil(() => refused.IsCompleted);
        // The task wraps the disk's error in an AggregateException, and a subclass of IOException
        // will do.
        Assert.IsType<IOException>(refused.Exception?.InnerException, exactMatch: false);
        // The refused write leaves the earlier value readable.
        Assert.Equal("""{"language":"ja"}""", File.ReadAllText(PreferencesFile));
    }
}
