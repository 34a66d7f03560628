/*
 * Selects, in GetSpecifiedKey, which id of an achievement's arguments its count is filed under.
 */
namespace Kestrin.Data;

/// <summary>What an achievement counts.</summary>
public enum AchievementCounterId
{
    Undefined = 0,
    EnemyKill = 1,
    StageClear = 2,
    GachaPlay = 3,
    ItemLevelUp = 4,
    ItemGet = 5,
    ItemSell = 6,
}
