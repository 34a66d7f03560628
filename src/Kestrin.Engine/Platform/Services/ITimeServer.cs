namespace Kestrin.Engine;

/// <summary>Answers one <see cref="Sntp"/> request.</summary>
public interface ITimeServer
{
    /// <summary>The reply as it came. Fails when none comes in time.</summary>
    Task<byte[]> Exchange(byte[] request);
}
