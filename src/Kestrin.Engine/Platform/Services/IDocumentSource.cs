namespace Kestrin.Engine;

/// <summary>Where a published text, such as the version list, comes from.</summary>
public interface IDocumentSource
{
    /// <exception cref="HttpRequestException">The server refused, or couldn't be reached in time.</exception>
    Task<string> Fetch();
}
