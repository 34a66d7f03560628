using System.Text.Json;

namespace Kestrin.Engine;

/// <summary>Writes analytics and attribution events to a JSON Lines file and sends them nowhere.</summary>
/// <param name="maxBytes">When the file would outgrow this, its older half is dropped.</param>
public sealed class EventJournal(string path, int maxBytes = 256 * 1024) : IAnalyticsService, IAttributionService, IAttributionClient
{
    private readonly List<byte> m_Queue = [];

    /// <summary>Set when what stands under the journal's name is no plain file and can't be moved aside.</summary>
    private bool m_IsOff;

    public AppStoreType StoreType { get; set; }

    public string CustomerUserId { get; set; } = "";

    public Task Initialize() => Task.CompletedTask;

    public void StartDataCollection() { }

    public IAttributionClient GetClient(string key) => this;

    public void Connect() { }

    public void Record(AnalyticsRecord record) => Queue(
        new { time = WallClock.UtcNow, service = "analytics", name = record.Name, parameters = record.Parameters.ToDictionary() });

    public void SendEvent(string name, string value)
    {
        Queue(new { time = WallClock.UtcNow, service = "attribution", name, value, user = CustomerUserId });
        Flush();
    }

    /// <summary>Writes the events queued so far, in turn with the other disk jobs.</summary>
    public void Flush()
    {
        // Emptied first: on a disk that refuses every write, the queue would grow for ever.
        var lines = m_Queue.ToArray();
        m_Queue.Clear();
        Host.Current.Disk.Post(() => Append(lines), "writing the play journal");
    }

    /// <summary>On the disk thread, which alone reads and changes <see cref="m_IsOff"/>.</summary>
    private void Append(byte[] lines)
    {
        if (m_IsOff) return;

        using var file = Open();
        if (file == null) return;
        if (file.Length + lines.Length > maxBytes) DropOlderLines(file, lines);
        else file.Write(lines);
    }

    private void Queue<T>(T line)
    {
        m_Queue.AddRange(JsonSerializer.SerializeToUtf8Bytes(line));
        m_Queue.Add((byte)'\n');
    }

    /// <summary>
    /// Keeps the newer half of the journal and adds the lines, through the handle that was found to lead to a plain file: the
    /// name, opened again, might lead out of the folder by then. The older events are worth nothing to the player.
    /// </summary>
    /// <remarks>
    /// Only the newer half is read, as the file may have grown past what one array holds. A half with no line's end in it is
    /// all one cut line, and goes too.
    /// </remarks>
    private void DropOlderLines(FileStream file, byte[] lines)
    {
        var newer = new byte[Math.Min(file.Length, maxBytes / 2)];
        file.Seek(file.Length - newer.Length, SeekOrigin.Begin);
        file.ReadExactly(newer);
        var firstEnd = Array.IndexOf(newer, (byte)'\n');
        file.SetLength(0);
        file.Write(newer.AsSpan(firstEnd < 0 ? newer.Length : firstEnd + 1));
        file.Write(lines);
    }

    /// <summary>
    /// The journal, open at its end for reading and adding to it. A named pipe would wait for a reader, and a link or a hard link
    /// would lead the events out of the folder, so what stands there and is no plain file of its own is moved aside, and a new
    /// journal begins. Null when that can't be done: the journal is then off for the run.
    /// </summary>
    private FileStream? Open()
    {
        try
        {
            return PlainFile.OpenToAppend(path, FileAccess.ReadWrite);
        }
        catch (Exception odd) when (odd is InvalidDataException or HardLinkException)
        {
            try
            {
                Log.Warning($"The play journal {OutsideText.Visible(path)} {HardLinkException.WhatStood(odd)}, so it was kept as {OutsideText.Visible(AtomicFile.SetAside(path))}.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                m_IsOff = true;
                Log.Warning($"The play journal is off for this run: {OutsideText.Visible(error.Message)}");
                return null;
            }

            return PlainFile.OpenToAppend(path, FileAccess.ReadWrite);
        }
    }
}
