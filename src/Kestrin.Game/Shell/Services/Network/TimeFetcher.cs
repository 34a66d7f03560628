using System.Buffers.Binary;

namespace Kestrin.Shell;

/// <summary>Asks the time server what time it is, for everything that a changed device clock shouldn't hurry.</summary>
public static class TimeFetcher
{
    /// <summary>The server's time in the device's time zone, or null after logging why there is none.</summary>
    public static async Task<DateTime?> GetCurrentServerTime()
    {
        Log.Info("[TimeFetcher] start fetching..");
        // However quick the server, a scene that asks as it loads must have started before the answer comes: the home
        // footer's first root page would destroy a dialog opened any earlier.
        await Wait.NextFrame();
        try
        {
            var reply = await Services.Current.TimeServer.Exchange(Sntp.CreateRequest());
            var time = WallClock.ToLocal(Sntp.ReadTransmitTime(reply));
            Log.Info($"[TimeFetcher] Fetch Sucess! :{time.GetStandardDescription()}");
            return time;
        }
        catch (Exception error)
        {
            Log.Error($"[TimeFetcher] Fetch failed: {error.Message}");
            return null;
        }
    }

    /// <summary>Reverses the bytes of the low 32 bits.</summary>
    public static uint SwapEndianness(ulong x) => BinaryPrimitives.ReverseEndianness((uint)x);
}
