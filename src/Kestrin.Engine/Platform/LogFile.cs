using System.Text;

namespace Kestrin.Engine;

/// <summary>Appends the log to a file. When that is full it becomes the one ".old" file and a new one begins.</summary>
internal sealed class LogFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    /// <summary>The log's name in the player's folder.</summary>
    public const string Name = "kestrin.log";

    private FileStream? m_Stream;

    public void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes(
            FormattableString.Invariant($"{WallClock.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Level}] {entry.Message}\n"));
        try
        {
            m_Stream ??= Open();

            // A copy of the game that was refused the folder may have added a line since, which this must not write over.
            m_Stream.Seek(0, SeekOrigin.End);
            if (m_Stream.Position + line.Length > maxBytes)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
                m_Stream = Open();
            }
            m_Stream.Write(line, 0, (int)Math.Min(line.Length, maxBytes));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game, and there is nowhere left to report it. The next line tries again.
            Dispose();
        }
    }

    public void Dispose()
    {
        m_Stream?.Dispose();
        m_Stream = null;
    }

    /// <remarks>Opening a named pipe would wait for a reader, so whatever is no plain file is not opened.</remarks>
    private FileStream Open() => PlainFile.KindOf(path) is FileKind.Other
        ? throw new IOException($"{path} is not a plain file.")
        : new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
