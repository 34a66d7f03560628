/*
 * Fills two containers from the hero's current state: one cell per key of the skill bag, and one
 * cell with stars per upgrade. PauseDialog calls it once as it opens, and the cells don't follow
 * later changes.
 */
namespace Kestrin.Battle;

/// <summary>Lists the hero's skills and upgrades in the order she got them.</summary>
public sealed class CurrentSkillUI : Component
{
    public required Transform m_SkillUIParent;
    public required Transform m_UpgradeUIParent;
    public required ItemUI m_ItemUITemplate;
    public required SkillUpgradeItemUI m_SkillUpgradeItemUITemplate;
    public required Label m_SkillLabelText;
    public required Label m_UpgradeLabelText;

    /// <summary>
    /// Adds cells and clears none, so a second call would list everything twice.
    /// </summary>
    public void Set()
    {
        m_SkillLabelText.Text = TextId.スキル.GetText();
        m_UpgradeLabelText.Text = TextId.アップグレード.GetText();
        foreach (var skill in Singleton.Me.SkillBag.m_Skills.Keys)
            m_ItemUITemplate.Instantiate(m_SkillUIParent).Set(skill.GetMaster().m_SkillItemId.GetMaster());
        foreach (var (upgrade, level) in Singleton.Me.Upgrades.Values)
            m_SkillUpgradeItemUITemplate.Instantiate(m_UpgradeUIParent).Set(upgrade.Icon, upgrade.MaxLevel, level);
    }
}
