/*
 * Checks which SNTP replies yield a time, and that a time read from one is written back by
 * CreateReply as the same eight bytes.
 */
namespace Kestrin.Engine.Tests;

public sealed class SntpTests
{
    /// <summary>
    /// The seconds wrap between rows two and three: FFFFFFFF is 06:28:15 and 00000001 is 06:28:17,
    /// two seconds later. A fraction of 80000000 is half of 2^32, hence .500.
    /// </summary>
    [Theory]
    [InlineData("1C01", "E8D28A0080000000", "2023-10-12T15:06:40.500")]
    [InlineData("2402", "FFFFFFFF00000000", "2036-02-07T06:28:15.000")]
    [InlineData("2402", "0000000100000000", "2036-02-07T06:28:17.000")]
    [InlineData("2402", "0000000000000000", null)] // no time
    [InlineData("1B01", "E8D28A0080000000", null)] // a client's packet
    [InlineData("DC01", "E8D28A0080000000", null)] // the clock isn't synchronised
    [InlineData("1C00", "E8D28A0080000000", null)] // told to go away
    [InlineData("1C01", "E8D28A00", null)] // too short
    public void Only_a_synchronised_servers_reply_gives_a_time(string head, string time, string? expected)
    {
        // 2 + 38 + 8 = 48 bytes, which puts the transmit time at offset 40.
        byte[] reply = [.. Convert.FromHexString(head), .. new byte[38], .. Convert.FromHexString(time)];

        if (expected is null)
        {
            Assert.Throws<InvalidDataException>(() => Sntp.ReadTransmitTime(reply));
            return;
        }

        var utc = Sntp.ReadTransmitTime(reply);
        Assert.Equal($"{expected}0000Z", utc.ToString("O"));
        Assert.Equal(time, Convert.ToHexString(Sntp.CreateReply(utc)[40..]));
    }
}
