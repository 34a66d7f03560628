/*
 * Keeps a purchase count per shop item, which SaveValidator requires to be zero or more.
 */
namespace Kestrin.Data;

public sealed class ShopItemData(ShopItemMasterId id)
{
    public ShopItemMasterId m_Id = id;
    public int m_PurchaseCount;
}

public sealed class ShopItemDataDict : SerializedGetOrAddTable<ShopItemMasterId, ShopItemData>
{
    protected override ShopItemData CreateInstance(ShopItemMasterId key) => new(key);
}
