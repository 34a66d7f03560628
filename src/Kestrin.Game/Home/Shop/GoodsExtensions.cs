namespace Kestrin.Home;

/// <summary>What the screens that show goods and prices have in common.</summary>
internal static class GoodsExtensions
{
    /// <summary>Lets a long tap open the details of the cell's item, unless that is a currency.</summary>
    public static void ExplainOnLongTap(this ItemUI cell, PageGenerator pageGenerator)
    {
        if (cell.ItemData is { IsCurrencyItem: false }) cell.SetLongTapToDetailedDialog(pageGenerator);
    }

    /// <summary>Shows the currency that a price is in; money has no icon.</summary>
    public static void ShowCurrencyOf(this Image icon, ICostRuntime cost)
    {
        icon.SceneObject.SetActive(!cost.IsRealMoney);
        icon.Sprite = cost.Sprite;
    }
}
