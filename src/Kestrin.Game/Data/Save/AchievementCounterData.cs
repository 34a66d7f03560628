/*
 * Keeps achievement counts per counter and, within each counter, per key, as a total and a delta
 * that can be zeroed apart from it. AddCount raises both together, and the dictionary's ResetDelta
 * goes through each counter down to its pairs.
 */
using System.Text.Json.Serialization;

namespace Kestrin.Data;

/// <summary>One counter, split by the id of the stage, machine or item that was counted.</summary>
public sealed class AchievementCounterData(AchievementCounterId counterId)
{
    public AchievementCounterId m_CounterId = counterId;
    [JsonRequired] public Table m_Table = new();

    /// <summary>Counts stop at the largest number that they can hold.</summary>
    public void AddCount(int count, int key)
    {
        // The first count for a key files a pair at zero: adding 3 gives (3, 3), and adding 2
        // after a ResetDelta gives (5, 2).
        if (!m_Table.TryGetValue(key, out var pair))
        {
            pair = new Pair();
            m_Table.Add(key, pair);
        }

        pair.m_TotalCount = pair.m_TotalCount.SaturatingAdd(count);
        pair.m_DeltaCount = pair.m_DeltaCount.SaturatingAdd(count);
    }

    /// <summary>
    /// A key never counted reads as zeros and gets no entry, so reading leaves the save unchanged.
    /// </summary>
    public (int Total, int Delta) GetCount(int key) =>
        m_Table.TryGetValue(key, out var pair) ? (pair.m_TotalCount, pair.m_DeltaCount) : (0, 0);

    public (int Total, int Delta) GetAll() => (
        m_Table.Values.Select(pair => pair.m_TotalCount).SaturatingSum(),
        m_Table.Values.Select(pair => pair.m_DeltaCount).SaturatingSum());

    public void ResetDelta()
    {
        foreach (var pair in m_Table.Values)
        {
            // Set on the pair itself, so the total stays and the table isn't altered while it is
            // enumerated.
            pair.m_DeltaCount = 0;
        }
    }

    public sealed class Pair
    {
        public int m_TotalCount;

        /// <summary>The count since an achievement was last claimed.</summary>
        public int m_DeltaCount;
    }

    public sealed class Table : SerializedDictionary<int, Pair>;
}

public sealed class AchievementCounterDict : SerializedGetOrAddTable<AchievementCounterId, AchievementCounterData>
{
    public void ResetDelta()
    {
        foreach (var counter in Values)
        {
            counter.ResetDelta();
        }
    }

    protected override AchievementCounterData CreateInstance(AchievementCounterId key) => new(key);
}
