/*
 * Lets the player pay for a bonus by advert or by gems and reports whether the payment went
 * through, leaving the reward to ResultDialog. Show races the close button, the advert button and
 * the gem payment, and dismisses the page before it settles the winner. The gem path may visit the
 * shop on the way without ending the race.
 */
namespace Kestrin.Battle;

/// <summary>Sells the doubling of a battle's coins for an advert or for gems.</summary>
public sealed class RewardUpDialog : DialogPageUI
{
    public required Label m_ContentText;
    public required Label m_Title;
    public required Label m_CostLabel;

    /// <summary>The gems that the player owns.</summary>
    public required Label m_GemCount;

    public required ButtonUI m_Close;
    public required ButtonUI m_Ad;
    public required ButtonUI m_Gem;

    /// <summary>
    /// The order must match that of the waits in Show, because the winner's index is cast to this
    /// type.
    /// </summary>
    private enum Answer { Close, Advert, Gems }

    /// <summary>Gems are taken without saving: the caller saves them together with the coins that they buy.</summary>
    public async Task<(bool IsAccepted, AnalyticsEventResultBonus.Type? Means)> Show(
        PageGenerator generator, ItemCostRuntime rewardUpCost)
    {
        m_ContentText.Text = TextId.msg_報酬アップチャンス.GetText();
        m_Title.Text = TextId.報酬アップチャンス.GetText();
        m_CostLabel.Text = "×" + rewardUpCost.PriceText;
        ShowGemCount();

        var answer = (Answer)await PlayerAnswers.First(
            DestroyToken, m_Close.WaitForTap, m_Ad.WaitForTap, token => PayGems(generator, rewardUpCost, token));
        DismissSelf();
        // Gems are taken here, once the race is won, and not in PayGems. An advert that the player
        // gives up on falls through to the last case, so it counts as a refusal.
        return answer switch
        {
            Answer.Advert when await PlayerAnswers.WatchAdvert(generator) => (true, AnalyticsEventResultBonus.Type.BonusByAds),
            Answer.Gems => (rewardUpCost.ConsumeImmediate(save: false), AnalyticsEventResultBonus.Type.BonusByGem),
            _ => (false, null),
        };
    }

    private Task PayGems(PageGenerator generator, ItemCostRuntime cost, CancellationToken token) =>
        PlayerAnswers.WillingToPay(m_Gem, cost, () => VisitShop(generator, cost.Price), token);

    private async Task VisitShop(PageGenerator generator, int price)
    {
        // The shop may have changed the player's gems, so the count is read again once it closes.
        await generator.ShowGemShopDialog(price);
        ShowGemCount();
    }

    private void ShowGemCount() => m_GemCount.Text = NumberText.Current.Count(SaveDataRuntime.Instance.Gem);
}
