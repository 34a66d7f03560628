namespace Kestrin.Data;

/// <summary>How far the player is with unlocking a capsule machine.</summary>
public sealed class GachaData(GachaMasterId mGachaId, bool mIsUnlocked)
{
    public GachaMasterId m_GachaId = mGachaId;
    public bool m_IsUnlocked = mIsUnlocked;
    public long m_UnlockStartTimeTicks;
    public long m_AcceleratedTicks;

    public DateTime UnlockStartTime { get => new(m_UnlockStartTimeTicks); set => m_UnlockStartTimeTicks = value.Ticks; }

    /// <summary>How much of the wait was bought off with gems.</summary>
    public TimeSpan AcceleratedSpan { get => new(m_AcceleratedTicks); set => m_AcceleratedTicks = value.Ticks; }
}

public sealed class GachaDataDict : SerializedGetOrAddTable<GachaMasterId, GachaData>
{
    protected override GachaData CreateInstance(GachaMasterId key) => new(key, false);
}
