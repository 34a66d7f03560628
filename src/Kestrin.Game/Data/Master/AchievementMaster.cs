/*
 * Reads one achievement from a table row: its place in the order, its type, its rewards and its
 * arguments. How it counts lies in the type's own table, reached through the type id. GetMaster
 * finds an achievement by id in the loaded master data.
 */
namespace Kestrin.Data;

/// <summary>A goal with its rewards. They are offered one at a time, by ascending order.</summary>
public sealed class AchievementMaster(RawRow row) : IMasterData<AchievementMasterId>
{
    private const int RewardColumns = 2;

    public readonly AchievementMasterId m_AchievementId = row.Id<AchievementMasterId>("achievement_id");
    public readonly int m_Order = row.Int("order");
    public readonly AchievementTypeMasterId m_AchievementTypeId = row.Id<AchievementTypeMasterId>("achievement_type_id");

    /// <summary>
    /// Columns are numbered from 0, so two of them means reward_0 and reward_1. A pair whose item
    /// is None is an unused slot and is left out.
    /// </summary>
    public readonly IReadOnlyDictionary<ItemMasterId, int> m_Rewards = Enumerable.Range(0, RewardColumns)
        .Select(i => (Item: row.Id<ItemMasterId>($"reward_{i}_id"), Count: row.Int($"reward_{i}_num")))
        .Where(reward => reward.Item != ItemMasterId.None)
        .ToOrderedDictionary(reward => reward.Item, reward => reward.Count);

    /// <summary>
    /// The ids are read whatever the type; its counter decides which one matters, such as the stage
    /// for StageClear.
    /// </summary>
    public readonly AchievementTypeArgs m_Args = new(
        row.Int("limit_count"),
        row.Id<ItemMasterId>("item_id"),
        row.Id<GachaMasterId>("gacha_id"),
        row.Id<StageMasterId>("stage_id"));

    public AchievementMasterId MasterId => m_AchievementId;
}

/// <summary>The count that an achievement must reach, and what it is about.</summary>
public sealed class AchievementTypeArgs(int limitCount, ItemMasterId item, GachaMasterId gacha, StageMasterId stage)
{
    public readonly int m_LimitCount = limitCount;
    public readonly ItemMasterId m_ItemMasterId = item;
    public readonly GachaMasterId m_GachaMasterId = gacha;
    public readonly StageMasterId m_StageMasterId = stage;
}

public static class AchievementMasterIdExtensions
{
    public static AchievementMaster GetMaster(this AchievementMasterId id) =>
        MasterData.Instance.m_AchievementMasterDict.Lookup(id);
}
