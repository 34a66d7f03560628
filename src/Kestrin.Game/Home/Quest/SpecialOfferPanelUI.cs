/*
 * Keeps the icons in step with the offers on sale: at the start, when the save data is updated,
 * and after an icon's tap has been handled. Without a server time at the start the panel stays
 * empty; with one, it starts a clock that the icons and the offer dialog share. Reloading compares
 * offer by offer, so an icon that is still right is kept.
 */
namespace Kestrin.Home;

/// <summary>Holds an icon for each offer that is on sale.</summary>
public sealed class SpecialOfferPanelUI : Component
{
    public required Transform m_OfferIconContainer;
    public required SpecialOfferIcon m_SpecialOfferIconTemplate;

    private readonly List<SpecialOfferIcon> m_SpecialOfferIcons = [];
    private readonly OneSlotSemaphore m_ReloadLock = new();

    public async Task Set(PageGenerator pageGenerator)
    {
        if (await HomeClock.FetchOrGiveUp(DestroyToken) is not { } now) return;

        var clock = HomeClock.TickingFrom(now);
        clock.AddTo(SceneObject);
        SaveDataRuntime.OnUpdated.Subscribe(_ => ReloadIconsAsync(pageGenerator, clock).Forget()).AddTo(SceneObject);
        ReloadIconsAsync(pageGenerator, clock).Forget();
    }

    private async Task ReloadIconsAsync(PageGenerator pageGenerator, ClockTimeNotifier clockTimeNotifier)
    {
        await m_ReloadLock.WaitAsync(DestroyToken);
        try
        {
            foreach (var offer in SaveDataRuntime.Instance.SpecialOffers.Values) Reload(offer, pageGenerator, clockTimeNotifier);
        }
        finally
        {
            m_ReloadLock.Release();
        }
    }

    private void Reload(SpecialOfferRuntime offer, PageGenerator pageGenerator, ClockTimeNotifier clock)
    {
        // Set starts the clock from a fetched time before any reload can run, so there is a value
        // here.
        var now = clock.CurrentTime!.Value;
        var isOnSale = offer.IsOpenAt(now) && !offer.Data.m_IsPurchased && offer.CanOffer;
        var icon = m_SpecialOfferIcons.Find(shown => shown.SpecialOfferMasterId == offer.Id);
        // Acts where icon and offer disagree: an icon off sale goes, an offer on sale without one
        // gets one. Where they agree, nothing is rebuilt.
        if (!isOnSale && icon is not null)
        {
            icon.SceneObject.Destroy();
            m_SpecialOfferIcons.Remove(icon);
        }
        else if (isOnSale && icon is null)
        {
            icon = m_SpecialOfferIconTemplate.Instantiate(m_OfferIconContainer);
            icon.Set(offer, now, clock);
            icon.ShowOfferButton.SetTapListener(_ => OnSelectAction(pageGenerator, offer, clock).Forget());
            m_SpecialOfferIcons.Add(icon);
        }
    }

    private async Task OnSelectAction(
        PageGenerator pageGenerator, SpecialOfferRuntime specialOffer, ClockTimeNotifier clockTimeNotifier)
    {
        if (await HomeClock.FetchOrGiveUp(DestroyToken) is not { } now) return;

        // Brings the shared clock to the fresh server time, which the reload below also judges the
        // offers by.
        clockTimeNotifier.Set(now);
        if (specialOffer.IsOpenAt(now)) await pageGenerator.ShowSpecialOfferDialog(specialOffer.Id, now, clockTimeNotifier);
        // Runs whether or not the dialog opened, so an offer found to have run out loses its icon,
        // as does one just bought.
        await ReloadIconsAsync(pageGenerator, clockTimeNotifier);
    }
}
