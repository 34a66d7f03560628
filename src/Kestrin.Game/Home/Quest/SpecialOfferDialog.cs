/*
 * Shows an offer's goods, price and running countdown, then waits on two buttons until a purchase
 * goes through or the player closes it. Each attempt to buy first asks for the server's time
 * again, since the offer may have run out while the dialog stood open. An attempt that fails
 * leaves the dialog up for another. The looping animation hangs on an event that OnStart hooks and
 * OnDestroy unhooks.
 */
namespace Kestrin.Home;

/// <summary>Presents one offer until it is bought or closed.</summary>
public sealed class SpecialOfferDialog : DialogPageUI
{
    public required Label m_Title;
    public required Label m_OfferText;
    public required Label m_RemainingTimeText;
    public required Label m_Price;

    /// <summary>The currency of the price; hidden for money.</summary>
    public required Image m_PriceIcon;
    public required Label m_DiscountRate;
    public required ItemUI[] m_Items;

    /// <summary>Goes on to its animation "Loop" after any other.</summary>
    public required UiRig m_SpecialOfferUI;
    public required ButtonUI m_Purchace;
    public required ButtonUI m_Close;
    public required Label m_RemainingTimeLabel;
    public required Label m_PurchaceText;

    public async Task Show(
        PageGenerator pageGenerator, SpecialOfferMasterId specialOfferId, DateTime currentTime, ClockTimeNotifier clockTimeNotifier)
    {
        var offer = SaveDataRuntime.Instance.SpecialOffers[specialOfferId];
        Fill(offer, pageGenerator);
        offer.CountDownOn(m_RemainingTimeText, currentTime, clockTimeNotifier);

        // Wait.Any tells which wait ended: 0 is the purchase button and goes into the loop, 1 is
        // the close button and leaves it.
        while (await Wait.Any(m_Purchace.WaitForTap(DestroyToken), m_Close.WaitForTap(DestroyToken)) == 0)
        {
            // The purchase itself marks the offer as sold, in the same write as the goods.
            if (await IsStillOpen(offer) && await pageGenerator.ShowPurchaseDialog(offer)) break;
        }

        DismissSelf();
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_SpecialOfferUI.Player.Completed += PlayLoop;
    }

    protected override void OnDestroy() => m_SpecialOfferUI.Player.Completed -= PlayLoop;

    private void PlayLoop(string completed) => m_SpecialOfferUI.Player.Play("Loop", loop: true);

    private async Task<bool> IsStillOpen(SpecialOfferRuntime offer)
    {
        var now = await TimeFetcher.GetCurrentServerTime();
        // The dialog may be destroyed during the request; leaving here keeps the purchase dialog
        // from opening for it.
        DestroyToken.ThrowIfCancellationRequested();
        if (now is null) Log.Info("[CheckRealtime] サーバー時刻の取得に失敗");
        // An unknown time counts as closed, so no purchase starts without an answer from the
        // server.
        return now is not null && offer.IsOpenAt(now.Value);
    }

    private void Fill(SpecialOfferRuntime offer, PageGenerator pageGenerator)
    {
        m_Title.Text = offer.Name;
        m_OfferText.Text = offer.Subtitle;
        m_Price.Text = offer.Cost.PriceText;
        m_PriceIcon.ShowCurrencyOf(offer.Cost);
        m_RemainingTimeLabel.SetText(TextId.残り時間);
        m_PurchaceText.SetText(TextId.購入);
        m_DiscountRate.Text = NumberText.Current.Count(offer.Master.m_DiscountRatio);

        m_Items.ShowGoods(offer.PurchaseItems);
        foreach (var cell in m_Items) cell.ExplainOnLongTap(pageGenerator);
    }
}
