namespace Kestrin.Data;

/// <summary>What is left of a wait of a set length from a moment that the save keeps, in ticks of the local clock.</summary>
/// <remarks>
/// A clock set back, a time zone further west or the autumn's change of daylight saving can put the stored moment after
/// now. Left there, the wait would stand still at its full length until the clock caught up, for an hour or for days. So
/// such a moment is moved to now in the save document, for the next save to keep: the wait shows its full length, and runs
/// down in real time from there. A moment in the past stays, so a clock moved forward may shorten a wait, as the game
/// trusts the device's clock.
/// </remarks>
public static class StoredWait
{
    /// <summary>Within nothing and <paramref name="length"/>. A start after <paramref name="now"/> is moved to it.</summary>
    public static TimeSpan LeftAt(DateTime now, ref long startTicks, TimeSpan length)
    {
        if (startTicks > now.Ticks) startTicks = now.Ticks;
        return PeekAt(now, startTicks, length);
    }

    /// <summary>The same, leaving the start where it is, for a glance by a clock that the wait doesn't go by.</summary>
    public static TimeSpan PeekAt(DateTime now, long startTicks, TimeSpan length)
    {
        var waited = now.Ticks - Math.Min(startTicks, now.Ticks);
        return waited < length.Ticks ? new TimeSpan(length.Ticks - waited) : TimeSpan.Zero;
    }
}
