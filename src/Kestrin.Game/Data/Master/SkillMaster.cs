namespace Kestrin.Data;

public sealed class SkillMaster(RawRow row) : IMasterData<SkillMasterId>
{
    private const int UpgradeColumns = 6;

    public readonly SkillMasterId m_SkillMasterId = row.Id<SkillMasterId>("skill_id");

    /// <summary>The first level-up of a battle at which the skill may be offered.</summary>
    public readonly int m_AvailabilityLevel = row.Int("skill_avaliability_level");

    /// <summary>The item that carries the skill into battle.</summary>
    public readonly ItemMasterId m_SkillItemId = row.Id<ItemMasterId>("skill_item_id");

    public readonly SkillUpgradeMasterId[] m_AvailableSkillUpgrades =
        [.. Enumerable.Range(1, UpgradeColumns).Select(i => row.Id<SkillUpgradeMasterId>($"up_{i}")).Where(id => id != 0)];

    public SkillMasterId MasterId => m_SkillMasterId;
}

public static class SkillMasterIdExtensions
{
    public static SkillMaster GetMaster(this SkillMasterId id) => MasterData.Instance.m_SkillMasterDict.Lookup(id);

    public static SkillSharedConfig GetSharedConfig(this SkillMasterId id) =>
        GeneralSettings.Shared.m_AllSkills.GetSharedConfig(id);
}
