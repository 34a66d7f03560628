namespace Kestrin.Home;

/// <summary>What the screens that show goods and prices have in common.</summary>
internal static class GoodsExtensions
{
    /// <summary>Lets a long tap open the details of the cell's item, unless that is a currency.</summary>
    public static void ExplainOnLongTap(this ItemUI cell, PageGenerator pageGenerator)
    {
        if (cell.ItemData is { IsCurrencyItem: false }) cell.SetLongTapToDetailedDialog(pageGenerator);
    }

    /// <summary>Shows an item and its amount in each cell, and hides the cells that are left over.</summary>
    public static void ShowGoods(this ItemUI[] cells, ItemRuntime[] goods)
    {
        foreach (var (index, cell) in cells.Index()) cell.SceneObject.SetActive(index < goods.Length);
        foreach (var (cell, item) in Enumerable.Zip(cells, goods)) cell.Set(item, amount: item.Amount);
    }

    /// <summary>Shows the currency that a price is in; money has no icon.</summary>
    public static void ShowCurrencyOf(this Image icon, ICostRuntime cost)
    {
        icon.SceneObject.SetActive(!cost.IsRealMoney);
        icon.Sprite = cost.Sprite;
    }
}
