namespace Kestrin.Data;

/// <summary>A count to be reached.</summary>
public abstract class AchievementConditionBase
{
    public abstract int LimitCount { get; }

    public abstract int GetProgressCount();

    public bool GetIsCleared() => GetProgressCount() >= LimitCount;
}

/// <summary>Reads one of the save's counters: one key or all, since the start or since the last claim.</summary>
public sealed class AchievementCounterCondition(
    AchievementCounterId counterId, int limitCount, bool isTotal, bool useAll, int specifiedKey) : AchievementConditionBase
{
    public override int LimitCount => limitCount;

    public override int GetProgressCount()
    {
        var counter = SaveDataStorage.Instance.AchievementCounter.GetOrAdd(counterId);
        var (total, delta) = useAll ? counter.GetAll() : counter.GetCount(specifiedKey);
        return isTotal ? total : delta;
    }
}
