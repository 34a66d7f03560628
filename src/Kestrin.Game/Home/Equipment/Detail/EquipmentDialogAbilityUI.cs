/*
 * Fills one row of the ability list, putting the formatted value into the description text that
 * the ability's master supplies.
 */
namespace Kestrin.Home;

/// <summary>One ability, beside the rarity that unlocks it.</summary>
public sealed class EquipmentDialogAbilityUI : Component
{
    public required Image m_LockImage;
    public required Image m_IconImage;
    public required Label m_DescriptionText;

    public void Set(RarityMasterId rarity, ItemMaster.ItemAbility ability, bool locked)
    {
        m_LockImage.SceneObject.SetActive(locked);
        // The rarity's number is the index; one outside the list gives no sprite instead of an
        // exception.
        m_IconImage.Sprite = GeneralSettings.Shared.Icons.AllAbilityLockRarityBases.ElementAtOrDefault((int)rarity);
        m_DescriptionText.Text = ability.m_Ability.GetMaster().m_Description.GetText().FormatBy(NumberText.Current.Count(ability.m_Value));
    }
}
