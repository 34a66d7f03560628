namespace Kestrin.Home;

/// <summary>The table of a machine's odds, with a row for every rarity.</summary>
public sealed class GachaRarityListUI : Component
{
    public required Transform m_RarityRateObjectParent;
    public required GachaRarityRateUI m_RarityRateTemplate;

    public void Set(GachaMasterId gachaMasterId)
    {
        m_RarityRateObjectParent.RemoveAllChildren();
        foreach (var rarity in Enum<RarityMasterId>.All.Where(rarity => rarity != RarityMasterId.Undefined))
            m_RarityRateTemplate.Instantiate(m_RarityRateObjectParent).Set(gachaMasterId, rarity);
    }
}
