namespace Kestrin.Shell;

/// <summary>What the game reports. The member's name is the event's name.</summary>
public enum AnalyticsEventType
{
    StageClearFirstTime = 0,
    StageStart = 1,
    StageEnd_Clear = 2,
    StageEnd_Failed = 3,
    StageRetired = 4,
    StageDeath_1st = 5,
    StageDeath_2nd = 6,

    /// <summary>The offer to revive was answered.</summary>
    Retry = 7,

    /// <summary>The offer to raise a battle's reward was answered.</summary>
    ResultBonus = 8,
    GachaUnlock = 9,
    ItemGetFirstTime = 10,

    /// <summary>A purchase for money went through.</summary>
    PurchaseRaw = 11,
}
