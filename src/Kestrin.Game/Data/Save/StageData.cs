/*
 * Holds each stage's saved progress; a new entry starts uncleared, with a record of 0.
 */
namespace Kestrin.Data;

public sealed class StageData(StageMasterId stageId)
{
    /// <summary>
    /// Must match its table key, or SaveValidator rejects the save.
    /// </summary>
    public StageMasterId m_StageId = stageId;
    public bool m_IsClear;

    /// <summary>The longest run, in seconds.</summary>
    public float m_BestRecord;

    public bool m_RewardReceived;
    public bool m_IsEndrollShown;
}

public sealed class StageDataDict : SerializedGetOrAddTable<StageMasterId, StageData>
{
    protected override StageData CreateInstance(StageMasterId key) => new(key);
}
