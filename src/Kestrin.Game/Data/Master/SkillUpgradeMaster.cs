/*
 * Reads one skill upgrade's row into fixed fields and lets its id find that row and the icon.
 */
namespace Kestrin.Data;

public sealed class SkillUpgradeMaster(RawRow row) : IMasterData<SkillUpgradeMasterId>
{
    public readonly SkillUpgradeMasterId m_SkillUpgradeId = row.Id<SkillUpgradeMasterId>("skill_upgrade_id");
    public readonly TextId m_Name = row.Text("name_text_id");
    /// <summary>
    /// Read as a float and cut to a whole number, so 120.0 gives text id 120.
    /// </summary>
    public readonly TextId m_Description = (TextId)(int)row.Float("description_text_id");
    public readonly int m_MaxLevel = row.Int("max_level");
    public readonly float m_ValuePerLevel = row.Float("value_per_level");

    /// <summary>Turns the upgrade's value, x, into the number that the description shows; empty shows the value itself.</summary>
    public readonly string m_DescriptionFormula = row["description_formula"];

    public SkillUpgradeMasterId MasterId => m_SkillUpgradeId;

    /// <summary>
    /// The id is a zero-based position in the icon list, so reordering that list changes the icons;
    /// an id outside it gives null.
    /// </summary>
    public Sprite? GetIcon() => GeneralSettings.Shared.Icons.AllUpgrades.ElementAtOrDefault((int)m_SkillUpgradeId);
}

public static class SkillUpgradeMasterIdExtensions
{
    public static SkillUpgradeMaster GetMaster(this SkillUpgradeMasterId id) =>
        MasterData.Instance.m_SkillUpgradeMasterDict.Lookup(id);
}
