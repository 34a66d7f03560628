/*
 * Keeps, for each special offer, whether it was purchased and when its window opened.
 */
namespace Kestrin.Data;

public sealed class SpecialOfferData(SpecialOfferMasterId masterId)
{
    public SpecialOfferMasterId m_MasterId = masterId;
    public bool m_IsPurchased;

    /// <summary>0 until the offer's window opens.</summary>
    public long m_OfferStartTimeTicks;

    /// <summary>
    /// Reads and writes the stored ticks; while they are 0, it gives DateTime.MinValue.
    /// </summary>
    public DateTime OfferStartTime { get => new(m_OfferStartTimeTicks); set => m_OfferStartTimeTicks = value.Ticks; }
}

public sealed class SpecialOfferDataDict : SerializedGetOrAddTable<SpecialOfferMasterId, SpecialOfferData>
{
    protected override SpecialOfferData CreateInstance(SpecialOfferMasterId key) => new(key);
}
