/*
 * Looks the sprite up through the rarity's master on every Set.
 */
namespace Kestrin.Home;

/// <summary>A rarity's letter badge.</summary>
public sealed class RarityUI : Component
{
    public required Image m_Rarity;

    public void Set(RarityMasterId rarity) => m_Rarity.Sprite = rarity.GetMaster().GetIcon();
}
