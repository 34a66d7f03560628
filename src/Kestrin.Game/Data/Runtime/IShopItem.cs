namespace Kestrin.Data;

/// <summary>Goods that are bought in one go.</summary>
public interface IShopItem
{
    /// <summary>What the player receives; nobody owns these stacks yet.</summary>
    ItemRuntime[] PurchaseItems { get; }

    ICostRuntime Cost { get; }
    string Name { get; }
    int SetCount { get; }

    /// <summary>Whether it may be bought as the document stands now, the price aside.</summary>
    bool CanBuyNow { get; }

    /// <summary>Records the purchase.</summary>
    void OnBuyCompleted();
}

public static class IShopItemExtensions
{
    /// <summary>Checks the limits again, pays, hands over the goods and records the purchase, all in one write.</summary>
    public static async Task<PurchaceFinishState> Purchase(this IShopItem item, CancellationToken token) =>
        !item.CanBuyNow ? PurchaceFinishState.Failed : await item.Cost.Consume(token, () =>
        {
            // Copies go into the box, so that the pack still shows, and sells, what it held before.
            foreach (var goods in item.PurchaseItems)
            {
                KestrinApp.ObtainItem(ItemRuntime.CreateRuntime(new ItemData(goods.MasterId, goods.Rarity, 1, goods.Amount)), false);
            }

            item.OnBuyCompleted();
        });

    /// <summary>What to tell the player about a purchase that didn't go through.</summary>
    public static string GetFailureMessage(this IShopItem item, PurchaceFinishState state) => (state, item.Cost) switch
    {
        (PurchaceFinishState.FailedByTimeout, _) => TextId.msg_購入タイムアウト.GetText(),
        (_, ItemCostRuntime cost) when cost.IsConsumable() => TextId.Msg_購入失敗.GetText(),
        _ => item.Cost.ErrorMsg,
    };
}
