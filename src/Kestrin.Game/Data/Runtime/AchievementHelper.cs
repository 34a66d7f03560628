/*
 * Files what the player does in the save's counters, each count going through AddCount under a
 * counter and a key. AchievementCounterCondition reads the same counters, so progress moves
 * without a call to the achievements themselves. The unclaimed achievement with the lowest order
 * can be asked for too, cleared or not.
 */
namespace Kestrin.Data;

/// <summary>Feeds the achievement counters. The counts reach the disk with the next save.</summary>
public static class AchievementHelper
{
    /// <summary>
    /// Kills aren't told apart by enemy, so they share key 0.
    /// </summary>
    public static void AddEnemyKillCount(int count) => AddCount(AchievementCounterId.EnemyKill, count, 0);

    public static void AddStageClearCount(StageMasterId stageMasterId, int count) =>
        AddCount(AchievementCounterId.StageClear, count, (int)stageMasterId);

    public static void AddGachaCount(GachaMasterId gachaMasterId, int count) =>
        AddCount(AchievementCounterId.GachaPlay, count, (int)gachaMasterId);

    public static void AddItemGetCount(ItemMasterId itemMasterId, int count) =>
        AddCount(AchievementCounterId.ItemGet, count, (int)itemMasterId);

    public static void AddItemLevelUpCount(ItemMasterId itemMasterId, int count) =>
        AddCount(AchievementCounterId.ItemLevelUp, count, (int)itemMasterId);

    public static void AddSellItemCount(ItemMasterId itemMasterId, int count) =>
        AddCount(AchievementCounterId.ItemSell, count, (int)itemMasterId);

    /// <summary>The first achievement whose reward is still to be had; null when none is left.</summary>
    public static AchievementRuntime? GetLatestAchievement() => SaveDataRuntime.Instance.Achievements.Values
        .Where(achievement => !achievement.Data.m_RewardObtained)
        .OrderBy(achievement => achievement.Master.m_Order)
        .FirstOrDefault();

    /// <summary>
    /// The counter is made on first use. The key must match what GetSpecifiedKey yields, or a
    /// condition on a single key misses the count.
    /// </summary>
    private static void AddCount(AchievementCounterId counterId, int count, int specifiedKey) =>
        SaveDataStorage.Instance.AchievementCounter.GetOrAdd(counterId).AddCount(count, specifiedKey);
}
