namespace Kestrin.Home;

/// <summary>An item's rarity, name and count.</summary>
public sealed class EquipmentDialogHeaderUI : Component
{
    public required RarityUI m_RarityUI;
    public required Label m_ItemNameText;

    /// <summary>Its authored text is a format that takes the count.</summary>
    public required Label m_CountText;

    private string? m_CountFormat;

    public void Set(ItemRuntime item)
    {
        m_RarityUI.Set(item.Rarity);
        m_ItemNameText.SetText(item.m_ItemName);
        m_CountFormat ??= m_CountText.Text;
        m_CountText.Text = m_CountFormat.FormatBy(NumberText.Current.Count(item.Amount));
    }
}
