/*
 * Reads one stage's row into fixed fields and makes a stage id the key to the rest: its row in the
 * master data, its runtime state from the save and its shared settings. The lookups go to the
 * current singletons each time, so nothing is cached here.
 */
namespace Kestrin.Data;

/// <summary>A stage; the campaign runs in the table's order.</summary>
public sealed class StageMaster(RawRow row) : IMasterData<StageMasterId>
{
    public readonly StageMasterId m_StageMasterId = row.Id<StageMasterId>("stage_id");
    public readonly TextId m_NameId = row.Text("name_text_id");
    public readonly int m_Chapter = row.Int("chapter");

    /// <summary>Its number within the chapter.</summary>
    public readonly int m_Level = row.Int("level");

    public readonly ItemMasterId m_FirstRewardId = row.Item("first_reward_id");
    public readonly int m_FirstRewardCount = row.Int("first_reward_count");
    public readonly RarityMasterId m_FirstRewardRarity = row.Rarity("first_reward_rarity");

    public StageMasterId MasterId => m_StageMasterId;
    public string Name => m_NameId.GetText();
    /// <summary>
    /// Chapter 2, level 5 gives "2-5".
    /// </summary>
    public string ChapterName => $"{m_Chapter}-{m_Level}";
}

public static class StageMasterIdExtensions
{
    public static StageMaster GetMaster(this StageMasterId id) => MasterData.Instance.m_StageMasterDict.Lookup(id);

    /// <summary>
    /// For ids that may have no row: a miss gives null and isn't logged, whereas GetMaster logs it.
    /// </summary>
    public static StageMaster? GetMasterOrDefault(this StageMasterId id) =>
        MasterData.Instance.m_StageMasterDict.GetValueOrDefault(id);

    public static StageRuntime GetRuntime(this StageMasterId id) => SaveDataRuntime.Instance.Stages.Lookup(id);

    public static StageRuntime? GetRuntimeOrDefault(this StageMasterId id) =>
        SaveDataRuntime.Instance.Stages.GetValueOrDefault(id);

    public static StageSharedConfig GetSharedConfig(this StageMasterId id) =>
        GeneralSettings.Shared.m_AllStages.GetSharedConfig(id);
}
