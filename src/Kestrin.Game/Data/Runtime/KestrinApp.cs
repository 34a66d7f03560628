using ItemGroups = System.Collections.Generic.IEnumerable<
    System.Linq.IGrouping<Kestrin.Data.ItemCategoryId, Kestrin.Data.ItemRuntime>>;

namespace Kestrin.Data;

/// <summary>What the player does with her possessions between battles, and the questions behind the home screen's badges.</summary>
public static class KestrinApp
{
    /// <summary>Adds the item to its stack, or makes it a new one.</summary>
    public static void ObtainItem(ItemRuntime itemRuntime, bool save)
    {
        var box = SaveDataStorage.Instance.ItemBox;
        var amount = itemRuntime.Amount;
        if (box.All.FirstOrDefault(item => item.m_MasterId.GetItemSortKey(item.m_Rarity) == itemRuntime.ItemSortKey) is { } stack)
        {
            stack.m_Amount = stack.m_Amount.SaturatingAdd(amount);
        }
        else
        {
            box.Add(itemRuntime.m_Data);
            if (!itemRuntime.IsCurrencyItem)
            {
                SaveScope.Report(() => AnalyticsController.SendCustomEvent(AnalyticsEventType.ItemGetFirstTime, itemRuntime));
            }
        }

        AchievementHelper.AddItemGetCount(itemRuntime.MasterId, amount);
        SaveIf(save);
    }

    /// <summary>
    /// A negative amount spends; the caller checks first that the player has enough. A gain stops at the largest amount.
    /// </summary>
    public static void ObtainCurrency(ItemMasterId itemMasterId, int amount, bool save)
    {
        if (itemMasterId.GetMaster() is not { IsCurrencyItem: true })
        {
            throw new ArgumentException("ObtainCurrencyをコールできるのはCurrencyItemだけです。");
        }

        var currency = SaveDataRuntime.Instance.GetOrAddCurrency(itemMasterId).m_Data;
        currency.m_Amount = currency.m_Amount.SaturatingAdd(amount);
        if (amount > 0)
        {
            AchievementHelper.AddItemGetCount(itemMasterId, amount);
        }

        SaveIf(save);
    }

    /// <summary>Takes the price of one level however many are added; the caller checks that it can be levelled.</summary>
    public static void ItemLevelUp(ItemRuntime itemRuntime, int addLevel)
    {
        SaveDataRuntime.Instance.Scrap -= itemRuntime.LevelUpScrap;
        itemRuntime.m_Data.m_Level = itemRuntime.m_Data.m_Level.SaturatingAdd(addLevel);
        AchievementHelper.AddItemLevelUpCount(itemRuntime.MasterId, addLevel);
        SaveDataStorage.Instance.Save();
    }

    /// <summary>Puts the item in its category's slot, or empties that slot.</summary>
    public static void ItemEquip(ItemRuntime itemRuntime, bool unEquip)
    {
        var chara = SaveDataRuntime.Instance.m_MainChara.m_Data;
        var others = chara.m_EquipmentDataIds.Where(id => id.GetMaster().m_Category != itemRuntime.m_Category);
        chara.m_EquipmentDataIds = unEquip ? [.. others] : [.. others, itemRuntime.m_Data.DataId];
        SaveDataRuntime.Instance.Save();
    }

    /// <summary>Turns all but one of each stack into scrap.</summary>
    public static void SellItems(ItemRuntime[] itemRuntimes)
    {
        foreach (var item in itemRuntimes)
        {
            var spares = item.Amount - 1;
            item.m_Data.m_Amount = 1;
            var scrap = int.CreateSaturating((long)item.Rarity.GetMaster().m_ScrapAmount * spares);
            SaveDataRuntime.Instance.Scrap = SaveDataRuntime.Instance.Scrap.SaturatingAdd(scrap);
            AchievementHelper.AddSellItemCount(item.MasterId, spares);
        }

        SaveDataStorage.Instance.Save();
    }

    /// <summary>The strongest item of every category that the player owns.</summary>
    public static ItemDataId[] GetAutoEquip(SaveDataRuntime saveData) =>
        [.. GetItemRuntimesByStatus(saveData).Select(category => category.First().m_Data.DataId)];

    public static bool GetCanAutoEquip(SaveDataRuntime saveData) =>
        !new HashSet<ItemDataId>(saveData.m_MainChara.m_Data.m_EquipmentDataIds).SetEquals(GetAutoEquip(saveData));

    public static bool GetCanBulkSale(SaveDataRuntime saveData) =>
        saveData.Items.Values.Any(item => !item.IsCurrencyItem && item.Amount > 1);

    public static bool GetCanSpinCoinGacha(SaveDataRuntime saveData) =>
        saveData.Gachas[GachaMasterId.InitialGacha].m_Cost.IsConsumable();

    public static bool GetCanReceiveQuestReward(SaveDataRuntime saveData) =>
        saveData.Stages.Values.Any(stage => stage.CanReceiveRewardItem);

    public static ItemGroups GetItemRuntimesByStatus(SaveDataRuntime saveData) =>
        GroupEquipment(saveData, item => item.m_StatusValue);

    /// <summary>Rarest first, then the item that starts at the higher rarity, then the higher level.</summary>
    public static ItemGroups GetItemRuntimesByRarity(SaveDataRuntime saveData) => GroupEquipment(
        saveData, item => (int)item.Rarity * 100_000 + (int)item.m_Master.GetMinimumRarity() * 1000 + item.m_Data.m_Level);

    /// <summary>Asks for a review within the game, and failing that opens the store's review page.</summary>
    public static async Task RequestReview()
    {
        if (!await RequestReviewNative())
        {
            Services.Current.Links.Open(Defines.Url.StoreReview);
        }
    }

    private static async Task<bool> RequestReviewNative()
    {
        var review = Services.Current.Review;
        var flow = await review.RequestFlow();
        if (flow.Error != ReviewError.None)
        {
            Log.Error($"Review request failed: {flow.Error}");
            return false;
        }

        var error = await review.LaunchFlow(flow);
        if (error != ReviewError.None)
        {
            Log.Error($"Review launch failed: {error}");
        }

        return error == ReviewError.None;
    }

    private static ItemGroups GroupEquipment(SaveDataRuntime saveData, Func<ItemRuntime, int> rank) => saveData.Items.Values
        .Where(item => !item.IsCurrencyItem)
        .OrderByDescending(rank)
        .GroupBy(item => item.m_Category)
        .OrderBy(category => category.Key);

    private static void SaveIf(bool save)
    {
        if (save)
        {
            SaveDataStorage.Instance.Save();
        }
    }
}
