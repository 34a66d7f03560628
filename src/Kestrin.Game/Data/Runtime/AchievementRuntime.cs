/*
 * Joins an achievement's saved data with its master rows and builds the condition that measures
 * progress. Target and key are fixed on construction, but the count is read from the save at each
 * call, so IsClear can change during the object's life.
 */
namespace Kestrin.Data;

/// <summary>An achievement with the player's progress towards it.</summary>
public sealed class AchievementRuntime
{
    public readonly AchievementConditionBase m_Condition;

    public AchievementRuntime(AchievementData data)
    {
        Master = data.m_Id.GetMaster();
        Data = data;
        TypeMaster = Master.m_AchievementTypeId.GetMaster();
        // The type chooses the counter and how it is read; the achievement's own arguments give
        // the target and the key.
        m_Condition = new AchievementCounterCondition(
            TypeMaster.m_CounterId,
            Master.m_Args.m_LimitCount,
            TypeMaster.m_CounterIsTotal,
            TypeMaster.m_CounterUseAll,
            TypeMaster.m_CounterId.GetSpecifiedKey(Master.m_Args));
    }

    public AchievementMaster Master { get; }
    public AchievementData Data { get; }
    public AchievementTypeMaster TypeMaster { get; }
    public AchievementMasterId Id => Master.MasterId;
    public AchievementTypeMasterId TypeId => Master.m_AchievementTypeId;
    public bool IsClear => m_Condition.GetIsCleared();
    public IReadOnlyDictionary<ItemMasterId, int> Rewards => Master.m_Rewards;

    public string GetDescription()
    {
        var args = Master.m_Args;
        // The replacements are all worked out even if the text lacks their placeholders, so an id
        // without a row gives "-" instead of failing.
        return TypeMaster.m_AchievementTextId.GetText()
            .Replace("{count}", NumberText.Current.Count(args.m_LimitCount))
            .Replace("{gacha}", args.m_GachaMasterId.GetMasterOrDefault()?.m_NameId.GetText() ?? "-")
            .Replace("{stage}", args.m_StageMasterId.GetMasterOrDefault()?.ChapterName ?? "-")
            .Replace("{item}", args.m_ItemMasterId.GetMasterOrDefault()?.GetName() ?? "-");
    }
}
