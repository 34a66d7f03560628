/*
 * Feeds the count dialog with gems at a price of one each, where every gem takes SecondsPerGem off
 * the wait. The wait is measured once, in the constructor, so MaxCount and the remaining time
 * shown don't move while the dialog is open.
 */
namespace Kestrin.Shell;

/// <summary>Choosing how many gems to spend on shortening the wait for a capsule machine.</summary>
public sealed class GachaAccelerationArgs : IItemCountSelectArgs
{
    private readonly TimeSpan m_LeftRequiredSpan;

    public GachaAccelerationArgs(DateTime currentServerTime, GachaRuntime gacha, int initialCount)
    {
        m_LeftRequiredSpan = gacha.GetLeftRequiredSpan(currentServerTime);
        InitialCount = initialCount;
        // Rounded up so that the last gem covers a leftover part: 100 seconds at 30 a gem need 4
        // gems, not 3.
        MaxCount = Scalar.CeilToInt((float)m_LeftRequiredSpan.TotalSeconds / SecondsPerGem);
    }

    public static float SecondsPerGem => ConstantsKey.acceleration_seconds_per_gem.Float();

    public int InitialCount { get; set; }

    public int MaxCount { get; }

    public (ItemRuntime Item, int? Amount) MainItem { get; } = (SaveDataRuntime.Instance.GemItem, null);

    public ItemCostRuntime CostItem { get; } = new(ItemMasterId.Gem, 1);

    public string DialogTitle => TextId.時間を短縮.GetText();

    public string DialogSentence => string.Format(TextId.msg_ガチャ開放短縮.GetText(), CostItem.Name);

    public IEnumerable<(string Title, string Value, Color Color)> GetStatusLabels(int currentSetCount) =>
        [(TextId.短縮後の残り時間.GetText(), GetStatusValueText(currentSetCount), Color.White)];

    /// <summary>The wait that is left after spending that many gems, in hours and minutes.</summary>
    public string GetStatusValueText(int count)
    {
        // The last gem can overshoot, so negative parts are shown as 0. Total hours keep waits of
        // over a day right: 26 hours read 26:00. Seconds are dropped.
        var left = m_LeftRequiredSpan - TimeSpan.FromSeconds(SecondsPerGem * count);
        return $"{Math.Max((int)left.TotalHours, 0):D2}:{Math.Max(left.Minutes, 0):D2}";
    }
}
