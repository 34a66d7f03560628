namespace Kestrin.Shell;

// Choosing how many, confirming, and topping up the gems.
public sealed partial class PageGenerator
{
    public BuyConfirmDialogUI m_BuyConfirmDialog = null!;
    public IngameGemShopDialog m_IngameGemShopDialog = null!;
    public ItemCountSelectDialog m_ItemCountSelectDialog = null!;

    /// <summary>True when the purchase went through.</summary>
    public Task<bool> ShowBuyConfirmDialog(IShopItem shopItem) => PushDialog(m_BuyConfirmDialog).Show(this, shopItem);

    /// <summary>The whole of a purchase. A single item paid for in a currency can be bought several times over.</summary>
    public async Task<bool> ShowPurchaseDialog(IShopItem shopItem)
    {
        if (shopItem is ShopItemRuntime { Cost: ItemCostRuntime, PurchaseItems.Length: 1 } pack)
        {
            var sentence = string.Format(TextId.msg_購入数選択.GetText(), pack.Name);
            var count = await ShowPurchaseCountSelectDialog(pack, TextId.購入数選択.GetText(), sentence);
            if (count == 0)
                return false;

            shopItem = ShopItemRuntime.CreateRuntime(pack.Data, count);
        }

        return await ShowBuyConfirmDialog(shopItem);
    }

    public Task<int> ShowPurchaseCountSelectDialog(ShopItemRuntime shopItem, string title, string sentence) =>
        ShowMultiPurchaseDialog(new CountSelectPurchaseArgs(shopItem, title, sentence, 0), initialCount: 1);

    /// <summary>How many gems to spend on shortening a capsule machine's wait.</summary>
    public Task<int> ShowGachaAccelerationDialog(GachaRuntime gacha, DateTime currentServerTime)
    {
        var args = new GachaAccelerationArgs(currentServerTime, gacha, 0);
        return ShowMultiPurchaseDialog(args, args.GetAffordableMaxCount());
    }

    /// <summary>Asks for a count until it is one that the player can pay for, or 0.</summary>
    public async Task<int> ShowMultiPurchaseDialog<ArgType>(ArgType args, int initialCount) where ArgType : IItemCountSelectArgs
    {
        var setCount = initialCount;
        while (true)
        {
            args.InitialCount = setCount;
            setCount = await PushDialog(m_ItemCountSelectDialog).Show(args);

            var cost = args.CostItem;
            var total = setCount * cost.Price;
            var shortfall = total - cost.CostItemRemain;
            if (shortfall <= 0)
                return setCount;

            if (cost.Master.MasterId != ItemMasterId.Gem)
                await ShowNotify(TextId.msg_アイテム不足.GetText().FormatBy(cost.Name, NumberText.Current.Count(shortfall)));
            else if (await ShowGemShopDialog(total))
                return setCount;
        }
    }

    /// <summary>True when the player has that many gems by the time the shop closes.</summary>
    public Task<bool> ShowGemShopDialog(int gemCost)
    {
        var cost = new ItemCostRuntime(ItemMasterId.Gem, gemCost);
        return ShowGemShopDialog(cost, () => (
            TextId.アイテムが足りません.GetText().FormatBy(cost.Name),
            TextId.msg_アイテム不足.GetText().FormatBy(cost.Name, NumberText.Current.Count(cost.Shortfall))));
    }

    public Task<bool> ShowGemShopDialog(ItemCostRuntime cost, Func<(string Title, string Sentence)> getText) =>
        PushDialog(m_IngameGemShopDialog).Show(cost, getText);
}
