using System.Globalization;

namespace Kestrin.Engine;

/// <summary>
/// The system's table of the locks that are held, which tells who holds a file: a lock of a process that may not write the
/// player's folder is no copy of the game, and must not keep the player out.
/// </summary>
internal static class LockTable
{
    private const string TablePath = "/proc/locks";

    /// <summary>
    /// The holders of the file's whole-file locks, for the log, where the table shows that none of them is a copy of the game:
    /// each is a process that may not write the player's folder, or one that has ended and left the lock to one that it
    /// started. Null where any holder may be a copy: it may write the folder, the table can't name it here (such as a process
    /// outside this one's sandbox), or the table shows no holder of the file at all.
    /// </summary>
    /// <param name="copyOf">The user of a holder that is a copy, where the table names one, for the words that refuse the launch.</param>
    public static string? OthersHolding(FileStatus file, FolderWriters writers, out uint? copyOf) =>
        OthersHolding(ReadTable(), file, writers.MayWrite, UserOf, out copyOf);

    /// <param name="table">The table's text, a lock a line.</param>
    /// <param name="isCopy">Whether the holder, by its user and process, may write the player's folder.</param>
    /// <param name="userOf">The id of the user that runs a process, or null where no such process can be seen.</param>
    internal static string? OthersHolding(string table, FileStatus file, Func<uint, int, bool> isCopy, Func<int, uint?> userOf, out uint? copyOf)
    {
        copyOf = null;
        var locks = table.Split('\n').Select(Parse).OfType<TableLock>().ToList();

        // Some file systems give the entry a number of their disk of their own, which the table doesn't show.
        var holders = locks.Where(entry => entry.Inode == file.Inode && entry.Major == file.DeviceMajor && entry.Minor == file.DeviceMinor).ToList();
        if (holders.Count == 0) holders = [.. locks.Where(entry => entry.Inode == file.Inode)];
        if (holders.Count == 0) return null;

        var named = new List<string>();
        foreach (var holder in holders)
        {
            // A negative id is a lock on another machine's side of a network folder, and 0 a process that this one can't see.
            if (holder.Process <= 0) return null;
            var user = userOf(holder.Process);
            if (user is { } writer && isCopy(writer, holder.Process))
            {
                copyOf = writer;
                return null;
            }

            named.Add(user is { } id
                ? FormattableString.Invariant($"process {holder.Process} of user {id}")
                : FormattableString.Invariant($"process {holder.Process}, which has ended or is hidden from this user"));
        }

        return string.Join(", ", named.Distinct());
    }

    private static string ReadTable()
    {
        try
        {
            return File.ReadAllText(TablePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>The effective user of a process, by the system's record of it.</summary>
    private static uint? UserOf(int process)
    {
        try
        {
            var line = File.ReadLines($"/proc/{process.ToString(CultureInfo.InvariantCulture)}/status").FirstOrDefault(text => text.StartsWith("Uid:", StringComparison.Ordinal));
            var ids = line?.Split((char[])['\t', ' '], StringSplitOptions.RemoveEmptyEntries);
            return ids is { Length: > 2 } && uint.TryParse(ids[2], CultureInfo.InvariantCulture, out var effective) ? effective : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// A line such as "1: FLOCK  ADVISORY  WRITE 3156 fe:00:868354 0 EOF": the whole-file locks that are held, by process and
    /// file. Locks of a range of bytes don't stand in the way of a whole-file lock, and "->" marks one that only waits.
    /// </summary>
    private static TableLock? Parse(string line)
    {
        var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6 || fields[1] != "FLOCK") return null;
        var where = fields[5].Split(':');
        if (where.Length != 3
            || !int.TryParse(fields[4], CultureInfo.InvariantCulture, out var process)
            || !uint.TryParse(where[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var major)
            || !uint.TryParse(where[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var minor)
            || !ulong.TryParse(where[2], CultureInfo.InvariantCulture, out var inode))
        {
            return null;
        }

        return new TableLock(process, major, minor, inode);
    }

    private sealed record TableLock(int Process, uint Major, uint Minor, ulong Inode);
}
