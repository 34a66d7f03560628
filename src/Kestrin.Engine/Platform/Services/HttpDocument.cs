namespace Kestrin.Engine;

/// <summary>A text on a web server.</summary>
public sealed class HttpDocument(string address) : IDocumentSource
{
    private const int MaxBytes = 1 << 20;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(2.5);

    // Setting up a client takes long enough to drop a frame, so all of it happens on another thread.
    public Task<string> Fetch() => Task.Run(async () =>
    {
        using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = MaxBytes };
        try
        {
            return await client.GetStringAsync(address);
        }
        catch (OperationCanceledException)
        {
            throw new HttpRequestException("The server didn't answer in time.");
        }
    });
}
