namespace Kestrin.Engine;

/// <summary>File operations that can't lose what was stored before.</summary>
public static class AtomicFile
{
    /// <summary>
    /// A crash mid-write must not cost the old file, so this writes beside it, flushes to the disk, swaps, and flushes the
    /// folder, so that the swap too is on the disk once this returns. When any step before the swap fails, the copy beside it
    /// is removed and the error raised; the old file stays as it was, and a copy whose bytes the disk failed to flush is never
    /// swapped in. A disk that fails to flush the folder after the swap raises <see cref="UnflushedFolderException"/>: the new
    /// file stands, but may not outlast a power cut.
    /// </summary>
    /// <remarks>
    /// Whatever was left under the copy's name is removed first, and the copy is made new: a link left there must not lead
    /// the write to a file outside the folder, and a pipe must not hold it. A folder there stays, and the write fails.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
        else Directory.CreateDirectory(folder, PosixFile.PrivateFolder);
        var beside = BesideName(path);
        try
        {
            Discard(beside);
            using (var stream = new FileStream(beside, PosixFile.NewPrivateFile(FileShare.Read, bufferSize: 4096)))
            {
                stream.Write(bytes);
                // Where the system has no flush of the game's own, the library's is all there is.
                if (!PosixFile.CanOpenAsItStands)
                {
                    stream.Flush(flushToDisk: true);
                }
                else
                {
                    stream.Flush();
                    PosixFile.FlushBytes(beside, stream.SafeFileHandle);
                }
            }

            File.Move(beside, path, overwrite: true);
        }
        catch
        {
            // A half-written copy would only take up room.
            DiscardQuietly(beside);
            throw;
        }

        try
        {
            // The swap is an entry in the folder, which the disk may hold back after the file's bytes: until the folder is
            // flushed, a power cut can bring back the old file.
            PosixFile.FlushFolder(folder);
        }
        catch (IOException error)
        {
            throw new UnflushedFolderException(error);
        }
    }

    /// <summary>Where a new copy of the file is written before it takes the file's place.</summary>
    public static string BesideName(string path) => path + "~new";

    /// <summary>Renames a damaged file to its name plus a suffix that no other file has, and returns the new path.</summary>
    public static string SetAside(string path)
    {
        var aside = AsideName(path, Path.Exists);
        try
        {
            PlainFile.Rename(path, aside);
        }
        catch (IOException error) when (error.GetType() == typeof(IOException) && !error.Message.Contains(path, StringComparison.Ordinal))
        {
            // The system's words may leave out which file it was, such as for a read-only disk, and the player needs to know.
            throw new IOException($"{error.Message}: {OutsideText.Visible(path)}", error.HResult);
        }

        return aside;
    }

    /// <summary>The name plus a suffix that tells when it was set aside, and that no other name has.</summary>
    internal static string AsideName(string name, Func<string, bool> isTaken)
    {
        var stem = FormattableString.Invariant($"{name}.damaged-{WallClock.UtcNow:yyyyMMdd-HHmmss}");
        var aside = stem;
        for (var copy = 2; isTaken(aside); copy++) aside = $"{stem}-{copy}";
        return aside;
    }

    /// <summary>
    /// Removes a file or a link, never what a link points at. A folder under the name was never written here, so it stays.
    /// </summary>
    private static void Discard(string beside)
    {
        var entry = new FileInfo(beside);
        if (entry.LinkTarget != null || entry.Exists) File.Delete(beside);
    }

    private static void DiscardQuietly(string beside)
    {
        try
        {
            Discard(beside);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The error of the write itself is the one that tells what went wrong.
        }
    }
}
