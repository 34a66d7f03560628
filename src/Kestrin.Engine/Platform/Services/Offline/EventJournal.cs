using System.Text.Json;

namespace Kestrin.Engine;

/// <summary>Writes analytics and attribution events to a JSON Lines file and sends them nowhere.</summary>
/// <param name="maxBytes">When the file would outgrow this, its older half is dropped.</param>
public sealed class EventJournal(string path, int maxBytes = 256 * 1024) : IAnalyticsService, IAttributionService, IAttributionClient
{
    private readonly List<byte> m_Queue = [];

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

    public void Flush()
    {
        // Emptied first: on a disk that refuses every write, the queue would grow for ever.
        var lines = m_Queue.ToArray();
        m_Queue.Clear();
        if (File.Exists(path) && new FileInfo(path).Length + lines.Length > maxBytes)
            DropOlderLines();
        File.AppendAllBytes(path, lines);
    }

    private void Queue<T>(T line)
    {
        m_Queue.AddRange(JsonSerializer.SerializeToUtf8Bytes(line));
        m_Queue.Add((byte)'\n');
    }

    private void DropOlderLines()
    {
        var all = File.ReadAllBytes(path);
        var newer = all.AsSpan(Math.Max(0, all.Length - maxBytes / 2));
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
