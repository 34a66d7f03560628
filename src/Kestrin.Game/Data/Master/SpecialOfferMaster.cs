namespace Kestrin.Data;

/// <summary>A pack that goes on sale for a while once a stage is cleared.</summary>
public sealed class SpecialOfferMaster(RawRow row) : IMasterData<SpecialOfferMasterId>
{
    public readonly SpecialOfferMasterId m_SpecialOfferMasterId = row.Id<SpecialOfferMasterId>("id");
    public readonly TextId m_TitleTextId = row.Text("title_text_id");
    public readonly TextId m_SubTitleTextId = row.Text("subtitle_text_id");
    public readonly StageMasterId m_RequireStageId = row.Id<StageMasterId>("require_stage_id");
    public readonly TimeSpan m_OfferAvailableSpan = TimeSpan.FromMinutes(row.Int("offer_available_minutes"));

    /// <summary>The percentage that the offer advertises; the price already includes it.</summary>
    public readonly int m_DiscountRatio = row.Int("discount_ratio");

    /// <summary>The store's product; 0 for an offer paid in the cost item.</summary>
    public readonly PurchaseMasterId m_PurchaseMasterId = row.Id<PurchaseMasterId>("purchase_id");

    public readonly ItemMasterId m_CostItemId = row.Id<ItemMasterId>("cost_item_id");
    public readonly int m_CostCount = row.Int("cost_count");
    public readonly ShopItemSubject m_MainItem = ShopItemSubject.ReadMain(row);
    public readonly ShopItemSubject[] m_SubItems = ShopItemSubject.ReadSubs(row);

    public SpecialOfferMasterId MasterId => m_SpecialOfferMasterId;
    public IEnumerable<ShopItemSubject> AllItems => [m_MainItem, .. m_SubItems];
}

public static class SpecialOfferMasterIdExtensions
{
    public static SpecialOfferMaster GetMaster(this SpecialOfferMasterId id) =>
        MasterData.Instance.m_SpecialOfferMasterDict.Lookup(id);
}
