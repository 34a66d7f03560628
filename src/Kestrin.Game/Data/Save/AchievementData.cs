/*
 * Records for each achievement whether its reward was obtained; an entry that CreateInstance makes
 * starts as not obtained.
 */
namespace Kestrin.Data;

public sealed class AchievementData(AchievementMasterId id)
{
    public AchievementMasterId m_Id = id;
    public bool m_RewardObtained;
}

public sealed class AchievementDataDict : SerializedGetOrAddTable<AchievementMasterId, AchievementData>
{
    protected override AchievementData CreateInstance(AchievementMasterId key) => new(key);
}
