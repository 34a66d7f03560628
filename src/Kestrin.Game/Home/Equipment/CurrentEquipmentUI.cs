namespace Kestrin.Home;

/// <summary>The hero's equipment slots.</summary>
public sealed class CurrentEquipmentUI : Component
{
    /// <summary>In the order of the item categories.</summary>
    public required ItemUI[] m_Equipments;

    public IReadOnlyList<ItemUI> Items => m_Equipments;

    public void Set(PageGenerator pageGenerator)
    {
        var worn = SaveDataRuntime.Instance.m_MainChara.m_Equipments;
        var categories = Enum<ItemCategoryId>.All.Where(category => category != ItemCategoryId.Undefined);
        foreach (var (category, cell) in Enumerable.Zip(categories, m_Equipments))
        {
            if (Array.Find(worn, item => item.m_Category == category) is { } found) ShowOwned(cell, found, pageGenerator);
            else cell.SetEmpty(category);
        }
    }

    /// <summary>Shows one of the player's items in a cell that opens it for levelling and equipping.</summary>
    internal static void ShowOwned(ItemUI cell, ItemRuntime item, PageGenerator pageGenerator) => cell.Set(
        item, () => pageGenerator.ShowEquipmentDialog(item).Forget(), item.Amount, item.m_Data.m_Level, hideAmountWhenSingle: true);
}
