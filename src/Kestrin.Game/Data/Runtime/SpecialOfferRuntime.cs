namespace Kestrin.Data;

/// <summary>A pack that sells once, for a limited time.</summary>
public sealed class SpecialOfferRuntime : IShopItem
{
    private SpecialOfferRuntime(SpecialOfferData data)
    {
        Master = data.m_MasterId.GetMaster();
        Data = data;
        Cost = Master.m_PurchaseMasterId == PurchaseMasterId.未設定
            ? new ItemCostRuntime(Master.m_CostItemId, Master.m_CostCount)
            : new RealMoneyCostRuntime(Master.m_PurchaseMasterId);
        PurchaseItems = [.. Master.AllItems.Select(subject => subject.CreateItem(setCount: 1))];
        CanOffer = SaveDataStorage.Instance.StageData.GetOrAdd(Master.m_RequireStageId).m_IsClear;
    }

    public SpecialOfferMaster Master { get; }
    public SpecialOfferData Data { get; }
    public ItemRuntime[] PurchaseItems { get; }
    public ICostRuntime Cost { get; }

    /// <summary>Whether its stage was cleared when this was built.</summary>
    public bool CanOffer { get; }

    public int SetCount { get; set; }
    public SpecialOfferMasterId Id => Master.MasterId;
    public string Name => Master.m_TitleTextId.GetText();
    public string Subtitle => Master.m_SubTitleTextId.GetText();
    public bool CanBuyNow => !Data.m_IsPurchased;

    public static SpecialOfferRuntime CreateRuntime(SpecialOfferData data) => new(data);

    /// <summary>The mark is saved with the goods, so that the offer can't sell twice.</summary>
    public void OnBuyCompleted() => Data.m_IsPurchased = true;

    /// <summary>
    /// Never more than the whole window, which a start after now shows. The start stays where it is, as
    /// <see cref="StoredWait"/> tells, so that a clock that was behind neither shortens nor ends the offer.
    /// </summary>
    public TimeSpan GetLeftAvailableSpan(DateTime currentServerTime) =>
        StoredWait.PeekAt(currentServerTime, Data.m_OfferStartTimeTicks, Master.m_OfferAvailableSpan);
}
