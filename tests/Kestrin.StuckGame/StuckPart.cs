/*
 * Blocks the thread that runs the callback named by m_Place, or for Disk only the disk's queue,
 * and logs GameThatSticks.Stuck first so that a watcher knows when.
 */
using Kestrin.Data;

namespace Kestrin.StuckGame;

/// <summary>Never returns from the callback of its place.</summary>
public sealed class StuckPart : Component
{
    /// <summary>
    /// Set in the initializer, before the part is added, because OnCreate already reads it.
    /// </summary>
    public StuckPlace m_Place;

    protected override void OnCreate()
    {
        if (m_Place == StuckPlace.Boot) Stick();
    }

    /// <summary>What the save asked for behind the stalled disk holds.</summary>
    public const int DaysSavedBehindTheStall = 77;

    protected override void OnStart()
    {
        if (m_Place == StuckPlace.Opening) Stick();
        if (m_Place == StuckPlace.Disk) StallTheDisk();
    }

    protected override void OnDestroy()
    {
        if (m_Place == StuckPlace.End) Stick();
    }

    private static void StallTheDisk()
    {
        Log.Info(GameThatSticks.Stuck);
        // Holds the disk until standard input gives a line or ends; the save below is asked for
        // behind it.
        Host.Current.Disk.Post(() => Console.In.ReadLine(), "writing to a disk that has stopped answering");
        SaveDataStorage.Instance.Save(save => save.m_DaysElapsed = DaysSavedBehindTheStall);
    }

    private static void Stick()
    {
        Log.Info(GameThatSticks.Stuck);
        Thread.Sleep(Timeout.Infinite);
    }
}
