namespace Kestrin.Battle;

/// <summary>Offers a revive for an advert or for gems, until its countdown runs out.</summary>
public sealed class ReviveDialog : DialogPageUI
{
    /// <summary>In real seconds.</summary>
    private const int Countdown = 10;

    public required Label m_Count;
    public required Image m_RoundGauge;
    public required ButtonUI m_Close;
    public required ButtonUI m_Ad;
    public required ButtonUI m_Paid;
    public required Label m_TitleText;
    public required Label m_DescriptionText;
    public required Label m_ADText;
    public required Label m_ConfirmText;

    /// <summary>Shows what the gem button costs.</summary>
    public required Label m_CostLabel;

    private enum Answer { TimeUp, Close, Advert, Gems }

    public bool PlayerInShop { get; private set; }

    /// <summary>Real seconds spent in the gem shop, which don't count down.</summary>
    public float ShoppingTime { get; private set; }

    private static ItemCostRuntime Cost => new(ItemMasterId.Gem, ConstantsKey.revive_gem_cost.Int());

    public async Task<(bool Revives, AnalyticsEventRetry.Type? Means)> Show(PageGenerator pageGenerator)
    {
        m_TitleText.Text = TextId.復活回数購入.GetText();
        m_DescriptionText.Text = TextId.クリアまでもう少し.GetText();
        m_ADText.Text = TextId.AD.GetText();
        m_ConfirmText.Text = TextId.確認.GetText();
        m_CostLabel.Text = "×" + Cost.PriceText;

        var answer = (Answer)await PlayerAnswers.First(
            DestroyToken, CountRoutine, m_Close.WaitForTap, m_Ad.WaitForTap, token => PayGems(token, pageGenerator));
        DismissSelf();
        return answer switch
        {
            Answer.Advert when await PlayerAnswers.WatchAdvert(pageGenerator) => (true, AnalyticsEventRetry.Type.RetryByAds),
            Answer.Gems => (Cost.ConsumeImmediate(save: true), AnalyticsEventRetry.Type.RetryByGem),
            _ => (false, null),
        };
    }

    /// <summary>Ends when the time is up.</summary>
    public async Task CountRoutine(CancellationToken token)
    {
        var start = Time.SinceStartup;
        while (Time.SinceStartup - start - ShoppingTime is var elapsed and < Countdown)
        {
            m_RoundGauge.FillAmount = 1f - elapsed / Countdown;
            m_Count.Text = "{0}".FormatBy(Countdown - elapsed.CeilToInt());
            await Wait.NextFrame(token);
            await Wait.While(() => PlayerInShop, token);
        }
    }

    /// <summary>Ends when the player has chosen gems and owns enough. It takes none.</summary>
    public Task PayGems(CancellationToken token, PageGenerator pageGenerator) =>
        PlayerAnswers.WillingToPay(m_Paid, Cost, () => VisitShop(pageGenerator), token);

    // Time stands still already: whoever asks for a revive holds the pause.
    private async Task VisitShop(PageGenerator pageGenerator)
    {
        var entered = Time.SinceStartup;
        PlayerInShop = true;
        await pageGenerator.ShowGemShopDialog(Cost.Price);
        ShoppingTime += Time.SinceStartup - entered;
        PlayerInShop = false;
    }
}
