namespace Kestrin.Home;

/// <summary>The price of a pull beside how much of that currency the player has.</summary>
public sealed class GachaCostUI : Component
{
    public required Image[] m_CostIcons;
    public required Label m_RemainCostItem;
    public required Label m_RequireCostItem;

    /// <summary>Dims a price that is not the one in use.</summary>
    public required Image m_BlackCover;

    public void Set(ItemCostRuntime costRuntime, bool isDisabled)
    {
        foreach (var icon in m_CostIcons)
        {
            icon.Sprite = costRuntime.Sprite;
            icon.Color = isDisabled ? Color.Gray : Color.White;
        }

        m_RequireCostItem.Text = NumberText.Current.Count(costRuntime.Price);
        m_RemainCostItem.Text = NumberText.Current.Count(costRuntime.CostItemRemain);
        m_RemainCostItem.Color = costRuntime.IsConsumable() ? Color.White : Color.Red;
        m_BlackCover.SceneObject.SetActive(isDisabled);
    }
}
