namespace Kestrin.Data;

public enum GachaUnlockstate
{
    Unlocked = 0,
    Unlocking = 1,
    Locked = 2,
}

/// <summary>A capsule machine: its prices, its unlocking over real time and its draw.</summary>
public sealed class GachaRuntime : IAnalyticsEvent
{
    public readonly GachaMasterId m_Id;
    public readonly GachaMaster m_Master;
    public readonly GachaData m_Data;
    public readonly ItemCostRuntime m_Cost;

    /// <summary>The price in gems of a pull that costs coins.</summary>
    public readonly ItemCostRuntime? m_AlternativeCost;

    public readonly ItemCostRuntime m_UnlockCost;

    /// <summary>As of when this was built.</summary>
    public readonly GachaUnlockstate m_UnlockState;

    private readonly Dice<RarityMasterId> m_GachaDice;

    public GachaRuntime(GachaData data)
    {
        m_Id = data.m_GachaId;
        m_Master = m_Id.GetMaster();
        m_Data = data;
        m_GachaDice = new Dice<RarityMasterId>([.. m_Master.m_Weights.Keys], rarity => m_Master.m_Weights[rarity]);
        m_Cost = new ItemCostRuntime(m_Master.m_CostItemId, m_Master.m_CostCount);
        if (m_Master.m_CostItemId == ItemMasterId.Coin)
        {
            var gems = m_Master.m_CostCount / ConstantsKey.exchange_coins_per_gem.Int();
            m_AlternativeCost = new ItemCostRuntime(ItemMasterId.Gem, gems);
        }

        m_UnlockCost = new ItemCostRuntime(ItemMasterId.GachaPoint, m_Master.m_UnlockGpCount);
        m_UnlockState = data switch
        {
            { m_IsUnlocked: true } => GachaUnlockstate.Unlocked,
            { m_UnlockStartTimeTicks: > 0 } => GachaUnlockstate.Unlocking,
            _ => GachaUnlockstate.Locked,
        };
    }

    public GachaSharedConfig m_Config => field ??= m_Id.GetSharedConfig();
    public int GetGachaPoint => m_Master.m_GetGachaPoint;
    public bool IsUnlocked => m_Data.m_IsUnlocked;

    /// <summary>Never more than the machine's full wait, and never less than nothing.</summary>
    /// <remarks>A start after now is moved to now, as <see cref="StoredWait"/> tells.</remarks>
    public TimeSpan GetLeftRequiredSpan(DateTime currentServerTime) =>
        LessAccelerated(StoredWait.LeftAt(currentServerTime, ref m_Data.m_UnlockStartTimeTicks, m_Master.m_UnlockRequireSpan));

    /// <summary>
    /// For the badge only, so the device's clock will do; the unlocking itself goes by the server's. A device clock behind
    /// the server's must not move the start, or it would take its lag off the wait.
    /// </summary>
    public bool CanStartOrCompleteUnlock() => m_UnlockState switch
    {
        GachaUnlockstate.Unlocking => LessAccelerated(
            StoredWait.PeekAt(WallClock.Now, m_Data.m_UnlockStartTimeTicks, m_Master.m_UnlockRequireSpan)) == TimeSpan.Zero,
        GachaUnlockstate.Locked => m_UnlockCost.IsConsumable(),
        _ => false,
    };

    /// <summary>Draws a rarity by weight and then one of its items. The result is not yet the player's.</summary>
    public ItemRuntime CreateRandom()
    {
        var rarity = m_GachaDice.Random(out _);
        var rows = MasterData.Instance.m_ItemMasterDict.Values;
        ItemMaster[] items = [.. rows.Where(item => item.m_IsAvailable && item.m_Rarities.ContainsKey(rarity))];
        return items.Length > 0
            ? ItemRuntime.CreateRuntime(new ItemData(items[Rng.Range(0, items.Length)].MasterId, rarity, level: 1, amount: 1))
            : throw new InvalidOperationException($"Gacha {m_Id} drew the rarity {rarity}, which no available item offers.");
    }

    public int GetAttributionEventValue() => (int)m_Id;

    public Dictionary<string, object> GetServiceEventValue() => new() { ["gacha_id"] = (int)m_Id };

    private TimeSpan LessAccelerated(TimeSpan left) =>
        left > m_Data.AcceleratedSpan ? left - m_Data.AcceleratedSpan : TimeSpan.Zero;
}
