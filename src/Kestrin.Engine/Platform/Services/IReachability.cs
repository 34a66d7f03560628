namespace Kestrin.Engine;

/// <summary>Tells whether the advertising service can be reached.</summary>
public interface IReachability
{
    /// <summary>The round trip in milliseconds; negative when nothing answers.</summary>
    Task<int> Ping();
}
