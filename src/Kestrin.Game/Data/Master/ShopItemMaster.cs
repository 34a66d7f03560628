/*
 * Holds what a shop pack contains, what it costs and what it requires, all read from one table
 * row. The contents are one main item and up to three further ones, parsed by ShopItemSubject. The
 * id extensions lead to the row, the player's saved state for the pack and its registered config.
 */
namespace Kestrin.Data;

/// <summary>A pack in the shop.</summary>
public sealed class ShopItemMaster(RawRow row) : IMasterData<ShopItemMasterId>
{
    public readonly ShopItemMasterId m_ShopItemMasterId = row.Id<ShopItemMasterId>("id");
    public readonly TextId m_TitleTextId = row.Text("title_text_id");

    /// <summary>0 for no limit.</summary>
    public readonly int m_MaxPurchaseLimit = row.Int("max_purchase_limit");

    public readonly int m_SectionId = row.Int("section_id");
    public readonly StageMasterId m_RequireStageId = row.Id<StageMasterId>("require_stage_id");
    /// <summary>
    /// An empty or 0 cell reads as Undefined, which is never a key in the table, so check for it
    /// before calling GetMaster.
    /// </summary>
    public readonly ShopItemMasterId m_RequireShopItemId = row.Id<ShopItemMasterId>("require_shop_item_id");

    /// <summary>Owning this item counts as having bought the pack.</summary>
    public readonly ItemMasterId m_PurchaseSubstitutionItemId = row.Id<ItemMasterId>("purchase_substitution_item_id");

    public readonly TextId m_AdditionalDescriptionTextId = row.Text("additional_description_text_id");

    /// <summary>The store's product; 0 for a pack paid in the cost item.</summary>
    public readonly PurchaseMasterId m_PurchaseMasterId = row.Id<PurchaseMasterId>("purchase_id");

    public readonly ItemMasterId m_CostItemId = row.Id<ItemMasterId>("cost_item_id");
    public readonly int m_CostCount = row.Int("cost_count");
    public readonly ShopItemSubject m_MainItem = ShopItemSubject.ReadMain(row);
    public readonly ShopItemSubject[] m_SubItems = ShopItemSubject.ReadSubs(row);

    public ShopItemMasterId MasterId => m_ShopItemMasterId;
    /// <summary>
    /// The main item comes first and is not filtered, whereas sub items without an id have already
    /// been left out.
    /// </summary>
    public IEnumerable<ShopItemSubject> AllItems => [m_MainItem, .. m_SubItems];
}

public static class ShopItemMasterIdExtensions
{
    public static ShopItemMaster GetMaster(this ShopItemMasterId id) => MasterData.Instance.m_ShopItemMasterDict.Lookup(id);

    public static ShopItemRuntime GetRuntime(this ShopItemMasterId id) =>
        SaveDataRuntime.Instance.ShopItems.Lookup(id);

    /// <summary>
    /// Throws KeyNotFoundException when no config with this id is registered.
    /// </summary>
    public static ShopItemSharedConfig GetSharedConfig(this ShopItemMasterId id) =>
        GeneralSettings.Shared.m_ShopItemConfig.GetSharedConfig(id);
}
