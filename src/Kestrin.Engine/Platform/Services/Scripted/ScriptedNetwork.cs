namespace Kestrin.Engine;

/// <summary>A time server that follows <see cref="WallClock"/>, and a version list that a test writes.</summary>
public sealed class ScriptedNetwork : ITimeServer, IDocumentSource
{
    /// <summary>While set, every request fails.</summary>
    public bool IsDown { get; set; }

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public TimeSpan ClockOffset { get; set; }

    public string VersionList { get; set; } = """{ "versions": [] }""";

    public Task<byte[]> Exchange(byte[] request) => Answer(Sntp.CreateReply(WallClock.UtcNow + ClockOffset));

    public Task<string> Fetch() => Answer(VersionList);

    private Task<T> Answer<T>(T answer) =>
        IsDown ? Task.FromException<T>(new HttpRequestException("The network is scripted to be down.")) : Task.FromResult(answer);
}
