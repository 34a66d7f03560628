using System.Buffers.Binary;

namespace Kestrin.Engine;

/// <summary>The packets of the simple network time protocol (RFC 4330).</summary>
public static class Sntp
{
    public const int PacketSize = 48;

    private const int TransmitTimeOffset = 40;
    private const int Version3 = 3 << 3;
    private const int ClientMode = 3;
    private const int ServerMode = 4;
    private const int LeapUnsynchronised = 3;
    private const int LowestStratum = 15;

    private static readonly DateTime s_Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static byte[] CreateRequest()
    {
        var packet = new byte[PacketSize];
        packet[0] = Version3 | ClientMode;
        return packet;
    }

    /// <summary>What a primary server whose clock shows <paramref name="utc"/> would answer.</summary>
    public static byte[] CreateReply(DateTime utc)
    {
        var packet = new byte[PacketSize];
        packet[0] = Version3 | ServerMode;
        packet[1] = 1;
        var (seconds, ticks) = Math.DivRem((utc - s_Epoch).Ticks, TimeSpan.TicksPerSecond);
        // Rounded up, because reading rounds down.
        var fraction = ((ticks << 32) + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond;
        BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(TransmitTimeOffset), (ulong)(seconds << 32 | fraction));
        return packet;
    }

    /// <summary>The server's time in UTC, to the millisecond.</summary>
    /// <exception cref="InvalidDataException">The packet isn't a synchronised server's answer.</exception>
    public static DateTime ReadTransmitTime(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketSize)
            throw new InvalidDataException($"The reply has {reply.Length} bytes instead of {PacketSize}.");
        if ((reply[0] & 7) != ServerMode)
            throw new InvalidDataException("The reply isn't a time server's.");
        if (reply[0] >> 6 == LeapUnsynchronised || reply[1] is 0 or > LowestStratum)
            throw new InvalidDataException("The server's clock isn't synchronised.");

        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitTimeOffset..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitTimeOffset + 4)..]);
        if (seconds == 0 && fraction == 0)
            throw new InvalidDataException("The reply holds no time.");

        // The seconds wrap in February 2036. Counts that would fall before 1968 belong to the era after that.
        if (seconds < 1UL << 31)
            seconds += 1UL << 32;
        var milliseconds = seconds * 1000 + (fraction * 1000 >> 32);
        return s_Epoch.AddTicks((long)milliseconds * TimeSpan.TicksPerMillisecond);
    }
}
