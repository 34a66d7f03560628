/*
 * Fills a fixed set of rows from the rarity table in the item's master, skipping rarities without
 * an ability.
 */
namespace Kestrin.Home;

/// <summary>The abilities that a kind of item gains with rarity, those still locked included.</summary>
public sealed class EquipmentDialogAbilityListUI : Component
{
    public required EquipmentDialogAbilityUI[] m_AbilityUIs;
    public required Label m_AbilityText;

    public void Set(ItemRuntime item)
    {
        m_AbilityText.SetText(TextId.アビリティ);
        foreach (var row in m_AbilityUIs) row.SceneObject.SetActive(false);

        var unlocks = item.m_Master.m_Rarities.Where(unlock => unlock.Value is not null);
        // Zip stops at the shorter side: with four rows and three abilities the last row stays
        // hidden, and abilities beyond the last row are not shown.
        foreach (var (row, (rarity, ability)) in Enumerable.Zip(m_AbilityUIs, unlocks))
        {
            row.SceneObject.SetActive(true);
            row.Set(rarity, ability!, locked: item.Rarity < rarity);
        }
    }
}
