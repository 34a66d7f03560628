/*
 * Ties an offer's name and countdown to a button, and keeps the offer's id so the panel can find
 * this icon again on a reload; the panel sets what a tap does.
 */
namespace Kestrin.Home;

/// <summary>An offer's button on the quest page, with its countdown.</summary>
public sealed class SpecialOfferIcon : Component
{
    public required Label m_OfferName;
    public required Label m_RemainingTime;
    public required ButtonUI m_ShowOffer;

    private SpecialOfferMasterId m_SpecialOfferMasterId;

    public ButtonUI ShowOfferButton => m_ShowOffer;

    public SpecialOfferMasterId SpecialOfferMasterId => m_SpecialOfferMasterId;

    public void Set(SpecialOfferRuntime specialOffer, DateTime currentTime, ClockTimeNotifier clockTimeNotifier)
    {
        m_SpecialOfferMasterId = specialOffer.Id;
        m_OfferName.Text = specialOffer.Name;
        specialOffer.CountDownOn(m_RemainingTime, currentTime, clockTimeNotifier);
    }
}
