namespace Kestrin.Home;

/// <summary>What an item adds: attack, life, or the power of its own skill.</summary>
public sealed class EquipmentDialogStatusUI : Component
{
    public required SceneObject m_HPIcon;
    public required SceneObject m_ATKIcon;
    public required Image m_CategoryIcon;
    public required Label m_Value;

    public void Set(ItemRuntime item)
    {
        m_ATKIcon.SetActive(item.m_StatsType == ItemStatsType.Attack);
        m_HPIcon.SetActive(item.m_StatsType == ItemStatsType.HitPoint);

        // Currencies have no category icon, and an image without a sprite would be a white block.
        m_CategoryIcon.Sprite = item.m_Category.GetConfig().GetIcon();
        m_CategoryIcon.SceneObject.SetActive(item.m_StatsType == ItemStatsType.None && m_CategoryIcon.Sprite is not null);
        m_Value.Text = NumberText.Current.Count(item.m_StatusValue);
    }
}
