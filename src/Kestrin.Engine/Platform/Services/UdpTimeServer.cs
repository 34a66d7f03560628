using System.Net.Sockets;

namespace Kestrin.Engine;

/// <summary>A time server on the network.</summary>
public sealed class UdpTimeServer(string host, int port) : ITimeServer
{
    /// <summary>Covers the whole exchange, the look-up of the host's name included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(2.5);

    public async Task<byte[]> Exchange(byte[] request)
    {
        using var limit = new CancellationTokenSource(Timeout);
        try
        {
            // A name look-up can't always be cancelled, so stop waiting for it too.
            return await Task.Run(() => Exchange(request, limit.Token)).WaitAsync(limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"{host} didn't answer in time.");
        }
    }

    private async Task<byte[]> Exchange(byte[] request, CancellationToken token)
    {
        // A connected socket drops datagrams from anyone but the server asked.
        using var socket = new Socket(SocketType.Dgram, ProtocolType.Udp);
        await socket.ConnectAsync(host, port, token);
        await socket.SendAsync(request, token);
        var reply = new byte[1024];
        return reply[..await socket.ReceiveAsync(reply, token)];
    }
}
