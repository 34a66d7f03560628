/*
 * Reads the item, rarity and count of each line in a pack and turns them into level 1 items; a
 * count of 3 bought as 2 sets gives 6.
 */
namespace Kestrin.Data;

/// <summary>One line of a pack's contents.</summary>
public readonly struct ShopItemSubject(ItemMasterId itemId, RarityMasterId rarity, int count)
{
    private const int SubItemColumns = 3;

    public readonly ItemMasterId m_ItemId = itemId;
    /// <summary>
    /// Rarity may be left blank in the table and then reads as N. A default struct skips this
    /// constructor and keeps Undefined.
    /// </summary>
    public readonly RarityMasterId m_TargetRarity = rarity == RarityMasterId.Undefined ? RarityMasterId.N : rarity;
    public readonly int m_Count = count;

    internal static ShopItemSubject ReadMain(RawRow row) =>
        new(row.Id<ItemMasterId>("main_item_id"), row.Rarity("main_rarity"), row.Int("main_item_count"));

    /// <summary>
    /// Column numbers start at 0. Blank slots close up, so filling 0 and 2 gives an array of two.
    /// </summary>
    internal static ShopItemSubject[] ReadSubs(RawRow row) =>
    [
        .. Enumerable.Range(0, SubItemColumns)
            .Select(i => new ShopItemSubject(
                row.Id<ItemMasterId>($"sub_item_id_{i}"), row.Rarity($"sub_rarity_{i}"), row.Int($"sub_item_count_{i}")))
            .Where(subject => subject.m_ItemId != ItemMasterId.None),
    ];

    /// <summary>A fresh stack that nobody owns yet.</summary>
    internal ItemRuntime CreateItem(int setCount) =>
        ItemRuntime.CreateRuntime(new ItemData(m_ItemId, m_TargetRarity, level: 1, m_Count * setCount));
}
