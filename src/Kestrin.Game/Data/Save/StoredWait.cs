namespace Kestrin.Data;

/// <summary>What is left of a wait of a set length from a moment that the save keeps, in ticks of the local clock.</summary>
/// <remarks>
/// A clock set back, a time server that answers wrong, a time zone further west or the autumn's change of daylight saving
/// can put the stored moment after now. Then the wait shows its full length, never more. What happens to the moment depends
/// on what a move would cost once the clock is right again. A capsule machine's start is moved to now (<see cref="LeftAt"/>),
/// so that the wait runs down in real time from there and ends sooner than it would have. The last counted login and an
/// offer's start stay where they are (<see cref="PeekAt"/>): moved back, the first would pay the day's bonus again and the
/// second would shorten or end the offer. A moment in the past stays, so a clock moved forward may shorten a wait, as the
/// game trusts the device's clock.
/// </remarks>
public static class StoredWait
{
    /// <summary>Within nothing and <paramref name="length"/>. A start after <paramref name="now"/> is moved to it.</summary>
    public static TimeSpan LeftAt(DateTime now, ref long startTicks, TimeSpan length)
    {
        if (startTicks > now.Ticks) startTicks = now.Ticks;
        return PeekAt(now, startTicks, length);
    }

    /// <summary>The same, leaving the start where it is: while it lies after <paramref name="now"/>, the whole length.</summary>
    public static TimeSpan PeekAt(DateTime now, long startTicks, TimeSpan length)
    {
        var waited = now.Ticks - Math.Min(startTicks, now.Ticks);
        return waited < length.Ticks ? new TimeSpan(length.Ticks - waited) : TimeSpan.Zero;
    }
}
