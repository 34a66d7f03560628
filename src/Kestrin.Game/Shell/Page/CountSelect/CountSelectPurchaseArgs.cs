/*
 * Feeds the count dialog for a shop pack that is paid for with an item. The constructor fixes the
 * cost and the highest count, while GetStatusLabels works out the goods and the price anew for
 * each count the dialog tries.
 */
namespace Kestrin.Shell;

/// <summary>Choosing how many sets of a pack to buy.</summary>
public sealed class CountSelectPurchaseArgs : IItemCountSelectArgs
{
    private const int MostAtOnce = 999;

    private readonly ShopItemRuntime m_ShopItem;

    public CountSelectPurchaseArgs(ShopItemRuntime shopItem, string title, string sentence, int initialCount)
    {
        m_ShopItem = shopItem;
        // Another kind of cost has no item price to multiply or compare, so it is refused at once.
        CostItem = shopItem.Cost as ItemCostRuntime
            ?? throw new ArgumentException("CountSelectPurchaseArgsはItemCostRuntimeにしか対応していません。");
        DialogTitle = title;
        DialogSentence = sentence;
        InitialCount = initialCount;

        var limit = shopItem.Master.m_MaxPurchaseLimit;
        // A limit of 0 means no limit of the pack's own. With a limit of 5 and 3 bought, 2 are
        // left; having bought more than the limit gives 0.
        MaxCount = limit == 0 ? MostAtOnce : Math.Clamp(limit - shopItem.Data.m_PurchaseCount, 0, MostAtOnce);
    }

    public int InitialCount { get; set; }

    public int MaxCount { get; }

    public (ItemRuntime Item, int? Amount) MainItem => (m_ShopItem.PurchaseItems[0], m_ShopItem.PurchaseItems[0].Amount);

    public ItemCostRuntime CostItem { get; }

    public string DialogTitle { get; }

    public string DialogSentence { get; }

    public IEnumerable<(string Title, string Value, Color Color)> GetStatusLabels(int currentSetCount)
    {
        var item = MainItem.Item;
        var received = item.Amount * currentSetCount;
        yield return (TextId.購入数.GetText().FormatBy(item.m_ItemName.GetText()), NumberText.Current.Count(received), Color.White);

        var total = currentSetCount * CostItem.Price;
        var color = CostItem.CostItemRemain < total ? Color.Red : Color.White;
        yield return (TextId.消費数.GetText().FormatBy(CostItem.Name), NumberText.Current.Count(total), color);
    }
}
