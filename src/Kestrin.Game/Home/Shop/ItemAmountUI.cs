namespace Kestrin.Home;

/// <summary>A caption with an item's icon and an amount of it.</summary>
public sealed class ItemAmountUI : Component
{
    public required Label m_ItemText;
    public required Image m_ItemImage;
    public required Label m_ItemCount;

    public void Set(string itemText, ItemMaster itemMaster, int itemCount)
    {
        m_ItemText.Text = itemText;
        m_ItemImage.Sprite = itemMaster.GetIcon();
        m_ItemCount.Text = NumberText.Current.Count(itemCount);
    }
}
