using Microsoft.Win32.SafeHandles;

namespace Kestrin.Engine;

/// <summary>
/// What a write asks of the system to have its bytes and its name kept on the disk, so that a run can be given a disk whose
/// flushes fail. Each gives 0, or the system's error.
/// </summary>
/// <param name="File">Flushes an open file's bytes, as <see cref="PosixFile.FlushFile"/>.</param>
/// <param name="Folder">Flushes an open folder's record of its names, as <see cref="PosixFile.FlushFolder"/> does.</param>
internal sealed record DiskFlushes(Func<SafeFileHandle, int> File, Func<SafeFileHandle, int> Folder)
{
    /// <summary>The system's own flushes.</summary>
    public static DiskFlushes System { get; } = new(PosixFile.FlushFile, PosixFile.FlushFile);

    private static DiskFlushes? s_Current;

    /// <summary>What the writes of this process use; the disk thread reads it for every write.</summary>
    public static DiskFlushes Current
    {
        get => Volatile.Read(ref s_Current) ?? System;
        set => Volatile.Write(ref s_Current, value);
    }
}
