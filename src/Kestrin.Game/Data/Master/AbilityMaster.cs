/*
 * Builds an ability from one table row when it is constructed, and lets an id find its ability in
 * the loaded master data through GetMaster.
 */
namespace Kestrin.Data;

public sealed class AbilityMaster(RawRow row) : IMasterData<AbilityMasterId>
{
    public readonly AbilityMasterId m_AbilityId = row.Id<AbilityMasterId>("ability_id");

    /// <summary>Takes the ability's value as {0}.</summary>
    public readonly TextId m_Description = row.Text("description_text_id");

    public AbilityMasterId MasterId => m_AbilityId;
}

public static class AbilityMasterIdExtensions
{
    public static AbilityMaster GetMaster(this AbilityMasterId id) => MasterData.Instance.m_AbilityMasterDict.Lookup(id);
}
