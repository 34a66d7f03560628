namespace Kestrin.Data;

/// <summary>A stack of equal items, or one currency.</summary>
public sealed class ItemData : IBoxStorable<ItemDataId>
{
    public ItemDataId m_DataId;
    public ItemMasterId m_MasterId;
    public int m_Level;
    public RarityMasterId m_Rarity;
    public int m_Amount;

    public ItemData(ItemMasterId id, RarityMasterId rarity, int level, int amount)
    {
        DrawDataId();
        m_MasterId = id;
        m_Level = level;
        m_Rarity = rarity;
        m_Amount = amount;
    }

    public ItemDataId DataId => m_DataId;

    public void DrawDataId() => m_DataId = (ItemDataId)Rng.Range(int.MinValue, int.MaxValue);
}

public sealed class ItemBoxDict : SerializedDictionary<ItemDataId, ItemData>;

public sealed class ItemBox : BoxBase<ItemBox, ItemData, ItemDataId, ItemBoxDict>
{
    /// <summary>Whether the player already knows this item at this rarity; a currency is always known.</summary>
    public bool HasItem(ItemRuntime itemRuntime) => itemRuntime.IsCurrencyItem
        || All.Any(item => item.m_MasterId == itemRuntime.MasterId && item.m_Rarity == itemRuntime.Rarity);

    /// <summary>The first stack of an item, at whatever rarity.</summary>
    public ItemData? Find(ItemMasterId id) => All.FirstOrDefault(item => item.m_MasterId == id);
}

public static class ItemIdExtensions
{
    public static ItemData? GetItem(this ItemDataId id) => SaveDataStorage.Instance.ItemBox.Get(id);

    public static ItemMaster GetMaster(this ItemDataId id) =>
        (id.GetItem() ?? throw new KeyNotFoundException($"No item is stored under {id}.")).m_MasterId.GetMaster();
}
