/*
 * Joins a stage's saved progress with its master record. Progress is read from the StageData at
 * each call, so later changes to it show here, while the master is looked up once, at
 * construction.
 */
namespace Kestrin.Data;

/// <summary>A stage with the player's progress on it.</summary>
public sealed class StageRuntime(StageData data) : IAnalyticsEvent
{
    public StageSharedConfig Config => field ??= Id.GetSharedConfig();
    public StageMaster Master { get; } = data.m_StageId.GetMaster();
    public StageData Data => data;
    public StageMasterId Id => data.m_StageId;
    public string Name => Master.Name;
    public string ChapterName => Master.ChapterName;
    public bool IsClear => data.m_IsClear;
    public float BestRecord => data.m_BestRecord;
    /// <summary>
    /// True only from the first clear until the reward is taken, and never for a stage without a
    /// first reward.
    /// </summary>
    public bool CanReceiveRewardItem => Master.m_FirstRewardId != ItemMasterId.None && IsClear && !data.m_RewardReceived;

    public int GetAttributionEventValue() => (int)Id;

    public Dictionary<string, object> GetServiceEventValue() => new() { ["stage_id"] = (int)Id };
}
