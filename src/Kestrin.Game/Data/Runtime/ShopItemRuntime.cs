/*
 * Combines a shop row, the player's purchase record and a set count into something that
 * IShopItemExtensions can sell. The constructor fixes price, goods and IsPurchasable for that
 * count. Purchase then asks CanBuyNow, which checks the storage again, and after payment calls
 * OnBuyCompleted to raise the count that the limit is measured against.
 */
namespace Kestrin.Data;

/// <summary>One or several sets of a pack in the shop.</summary>
public sealed class ShopItemRuntime : IShopItem
{
    private ShopItemRuntime(ShopItemData data, int setCount)
    {
        Master = data.m_Id.GetMaster();
        Data = data;
        SetCount = setCount;
        // The set count multiplies an in-game price, so 3 sets at 200 cost 600. A store product
        // has one fixed price, hence only a single set is accepted for it.
        Cost = (Master.m_PurchaseMasterId, setCount) switch
        {
            (PurchaseMasterId.未設定, _) => new ItemCostRuntime(Master.m_CostItemId, setCount * Master.m_CostCount),
            (var product, 1) => new RealMoneyCostRuntime(product),
            _ => throw new ArgumentException("現金購入時にはsetCountは使用できません"),
        };
        PurchaseItems = [.. Master.AllItems.Select(subject => subject.CreateItem(setCount))];
        // Reads SaveDataStorage and not SaveDataRuntime, whose constructor creates these objects
        // before its own view is ready.
        IsPurchasable = GetIsPurchasable();
    }

    public ShopItemMaster Master { get; }
    public ShopItemData Data { get; }
    public ShopItemSharedConfig Config => field ??= Id.GetSharedConfig();
    public ItemRuntime[] PurchaseItems { get; }
    public ICostRuntime Cost { get; }

    /// <summary>As of when this was built.</summary>
    public bool IsPurchasable { get; }

    public int SetCount { get; set; }
    public ShopItemMasterId Id => Master.MasterId;
    public string Name => Master.m_TitleTextId.GetText();
    public bool CanBuyNow => GetIsPurchasable() && IsWithinLimit(SetCount);

    public static ShopItemRuntime CreateRuntime(ShopItemData data, int setCount) => new(data, setCount);

    public void OnBuyCompleted()
    {
        Data.m_PurchaseCount = Data.m_PurchaseCount.SaturatingAdd(SetCount);
        SaveDataStorage.Instance.Save();
    }

    public bool GetIsPurchasable() => !OwnsSubstitute(Master) && IsWithinLimit(1) && HasRequiredStage() && HasRequiredPack();

    private static bool OwnsSubstitute(ShopItemMaster pack) =>
        SaveDataStorage.Instance.ItemBox.Find(pack.m_PurchaseSubstitutionItemId) != null;

    /// <summary>
    /// A limit of 0 means none. With a limit of 5 and 3 already bought, 2 more sets pass and 3
    /// don't; the saturating sum can't wrap round to a small number and slip under the limit.
    /// </summary>
    private bool IsWithinLimit(int sets) =>
        Master.m_MaxPurchaseLimit == 0 || Data.m_PurchaseCount.SaturatingAdd(sets) <= Master.m_MaxPurchaseLimit;

    private bool HasRequiredStage()
    {
        var id = Master.m_RequireStageId;
        if (id == StageMasterId.未設定)
        {
            return true;
        }

        // The row is looked up before the save is asked, so an id missing from the tables throws
        // instead of reaching GetOrAdd.
        return id.GetMasterOrDefault() != null
            ? SaveDataStorage.Instance.StageData.GetOrAdd(id).m_IsClear
            : throw new KeyNotFoundException($"m_RequireStageId(ID: {id})が存在しません");
    }

    private bool HasRequiredPack()
    {
        var id = Master.m_RequireShopItemId;
        if (id == ShopItemMasterId.Undefined)
        {
            return true;
        }

        // Owning the required pack's substitute item counts as having bought that pack.
        return MasterData.Instance.m_ShopItemMasterDict.TryGetValue(id, out var required)
            ? SaveDataStorage.Instance.ShopItemData.GetOrAdd(id).m_PurchaseCount != 0 || OwnsSubstitute(required)
            : throw new KeyNotFoundException($"m_RequireShopItemId(ID: {id})が存在しません");
    }
}
