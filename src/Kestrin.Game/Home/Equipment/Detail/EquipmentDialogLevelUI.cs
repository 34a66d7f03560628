namespace Kestrin.Home;

/// <summary>An item's level, out of the highest that its rarity allows.</summary>
public sealed class EquipmentDialogLevelUI : Component
{
    public required Label m_Text;

    public void Set(ItemRuntime item) => m_Text.Text = $"{item.m_Data.m_Level}/{item.Rarity.GetMaster().m_MaxLevel}";
}
