namespace Kestrin.Engine;

/// <summary>Answers time requests in-process from the device's own clock.</summary>
public sealed class DeviceTimeServer : ITimeServer
{
    public Task<byte[]> Exchange(byte[] request) => Task.FromResult(Sntp.CreateReply(WallClock.UtcNow));
}
