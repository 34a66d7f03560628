namespace Kestrin.Battle;

/// <summary>When one damage source last hit each receiver. It forgets hits that no longer hold anything back.</summary>
internal struct HitTimeTable
{
    private const float NeverHit = -10f;

    // Most sources are the bodies of enemies that never touch anyone, so this is made at the first hit.
    private Dictionary<DamageReceivableBehaviour, float>? m_Times;

    /// <summary>Records a hit now, unless the receiver's last is less than the interval ago.</summary>
    public bool TryHit(DamageReceivableBehaviour target, float interval)
    {
        var now = DefaultTime.time;
        var times = m_Times ??= [];
        if (now < times.GetValueOrDefault(target, NeverHit) + interval)
            return false;

        if (times.Count == times.Capacity)
        {
            foreach (var (receiver, time) in times)
            {
                if (now >= time + interval || !receiver.IsAlive)
                    times.Remove(receiver);
            }

            // Room for as many again keeps the sweeps rare.
            times.EnsureCapacity(times.Count * 2);
        }

        times[target] = now;
        return true;
    }
}
