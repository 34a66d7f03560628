namespace Kestrin.Battle;

/// <summary>One item rising out of an opened supply box.</summary>
public sealed class SupplyBoxItemEffect : Component
{
    /// <summary>The rays behind the item, one for each rarity from the lowest up.</summary>
    public required SceneObject[] m_ItemRays;

    public required ItemUI m_ItemUI;

    public void SetEffect(RarityMasterId rarityMasterId, ISkillUpgradeChoice upgrade)
    {
        m_ItemRays[Math.Max(0, rarityMasterId - RarityMasterId.N)].SetActive(true);
        m_ItemUI.SetAsSupplyBoxItem(upgrade);
    }
}
