using System.Text;

namespace Kestrin.Engine;

/// <summary>
/// Appends the log to a file. When that is full it becomes the one ".old" file and a new one begins. A link, a pipe or a
/// device under the name is moved aside, as a damaged file is, so only the copy of the game that has the folder opens it.
/// </summary>
internal sealed class LogFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    /// <summary>The log's name in the player's folder.</summary>
    public const string Name = "kestrin.log";

    /// <summary>What goes before the second and later lines of an entry.</summary>
    private const string LineAfter = "\n    ";

    private FileStream? m_Stream;

    /// <summary>Set when what stands under the name is no plain file and can't be moved aside: nothing is logged to it this run.</summary>
    private bool m_IsOff;

    public void Write(LogEntry entry) => Write(Line(entry));

    /// <summary>Appends a line that <see cref="Line"/> made, perhaps a while after its entry was logged.</summary>
    public void Write(byte[] line)
    {
        if (m_IsOff) return;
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
            WriteWhole(m_Stream, line.AsSpan(0, (int)Math.Min(line.Length, maxBytes)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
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

    /// <summary>
    /// An entry's lines, such as those of a stack trace, go on indented and its control characters show as such, so that no
    /// line but an entry's first can begin as an entry does, whatever a folder's name holds.
    /// </summary>
    internal static byte[] Line(LogEntry entry)
    {
        var message = OutsideText.Visible(entry.Message, keepLines: true).Replace("\n", LineAfter);
        return Encoding.UTF8.GetBytes(FormattableString.Invariant($"{WallClock.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Level}] {message}\n"));
    }

    /// <summary>
    /// Adds the line where the stream stands, at the file's end, or nothing: a disk that fills midway keeps the part it took,
    /// which is cut off again, so that the next line doesn't begin inside a torn one.
    /// </summary>
    private static void WriteWhole(FileStream stream, ReadOnlySpan<byte> line)
    {
        var before = stream.Position;
        try
        {
            stream.Write(line);
        }
        catch (IOException)
        {
            try
            {
                stream.SetLength(before);
            }
            catch (IOException)
            {
                // The write's own error is the one that stops this line; the next line tries again.
            }

            throw;
        }
    }

    /// <remarks>
    /// A named pipe would wait for a reader, and a link or a hard link would lead the log out of the folder, so none is written:
    /// what stands there is moved aside and a new log begins.
    /// </remarks>
    private FileStream Open()
    {
        try
        {
            return PlainFile.OpenToAppend(path);
        }
        catch (Exception odd) when (odd is InvalidDataException or HardLinkException)
        {
            string aside;
            try
            {
                aside = AtomicFile.SetAside(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The log can't tell this itself, so it goes to standard error and to whoever else follows the log.
                m_IsOff = true;
                var warning = $"The log is off for this run: {OutsideText.Visible(error.Message)}";
                OutsideText.ToStandardError(warning);
                Log.Warning(warning);
                throw;
            }

            var stream = PlainFile.OpenToAppend(path);
            try
            {
                var kept = $"{OutsideText.Visible(path)} {HardLinkException.WhatStood(odd)}, so it was kept as {OutsideText.Visible(aside)}.";
                WriteWhole(stream, Line(new LogEntry(LogLevel.Warning, kept)));
                return stream;
            }
            catch
            {
                stream.Dispose();
                throw;
            }
        }
    }
}
