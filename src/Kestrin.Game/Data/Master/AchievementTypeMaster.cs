namespace Kestrin.Data;

/// <summary>How a family of achievements counts, and how it is worded.</summary>
public sealed class AchievementTypeMaster(RawRow row) : IMasterData<AchievementTypeMasterId>
{
    public readonly AchievementTypeMasterId m_AchievementTypeId = row.Id<AchievementTypeMasterId>("achievement_type_id");

    /// <summary>May hold {count}, {gacha}, {stage} and {item}.</summary>
    public readonly TextId m_AchievementTextId = row.Text("achievement_text_id");

    public readonly AchievementCounterId m_CounterId = row.Id<AchievementCounterId>("counter_id");

    /// <summary>Counts every stage, machine or item instead of the achievement's own.</summary>
    public readonly bool m_CounterUseAll = row.Bool("use_all");

    /// <summary>Counts from the start of the game instead of from the last claim.</summary>
    public readonly bool m_CounterIsTotal = row.Bool("is_total");

    public AchievementTypeMasterId MasterId => m_AchievementTypeId;
}

public static class AchievementTypeMasterIdExtensions
{
    public static AchievementTypeMaster GetMaster(this AchievementTypeMasterId id) =>
        MasterData.Instance.m_AchievementTypeMasterDict.Lookup(id);
}

public static class AchievementCounterIdExtensions
{
    /// <summary>The key under which this counter files what the achievement is about.</summary>
    public static int GetSpecifiedKey(this AchievementCounterId id, AchievementTypeArgs args) => id switch
    {
        AchievementCounterId.ItemLevelUp or AchievementCounterId.ItemGet or AchievementCounterId.ItemSell =>
            (int)args.m_ItemMasterId,
        AchievementCounterId.StageClear => (int)args.m_StageMasterId,
        AchievementCounterId.GachaPlay => (int)args.m_GachaMasterId,
        _ => 0,
    };
}
