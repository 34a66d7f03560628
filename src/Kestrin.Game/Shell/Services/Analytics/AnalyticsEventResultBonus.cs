/*
 * Ties the player's answer to the stage run it was given in and packs both into one integer for
 * attribution or a dictionary for analytics.
 */
namespace Kestrin.Shell;

/// <summary>How the player answered the offer to raise a battle's reward.</summary>
public sealed class AnalyticsEventResultBonus(StageRuntime runtime, AnalyticsEventResultBonus.Type type) : IAnalyticsEvent
{
    private readonly StageRuntime m_StageRuntime = runtime;
    private readonly Type m_Type = type;

    public enum Type
    {
        Undefined = 0,
        NoBonus = 1,
        BonusByAds = 2,
        BonusByGem = 3,
    }

    /// <summary>
    /// BonusByAds on a stage value of 12 gives 2 + 100 * 12 = 1202.
    /// </summary>
    public int GetAttributionEventValue() => (int)m_Type + 100 * m_StageRuntime.GetAttributionEventValue();

    public Dictionary<string, object> GetServiceEventValue() =>
        new(m_StageRuntime.GetServiceEventValue()) { ["bonus_type"] = m_Type.ToString() };
}
