/*
 * Lists each stack with one copy held back, totals the scrap, waits for one of the two buttons and
 * closes itself before it answers.
 */
namespace Kestrin.Home;

/// <summary>Shows the spare copies that would be sold and the scrap that they would bring.</summary>
public sealed class SellConfirmDialogUI : DialogPageUI
{
    public required ItemUI m_ItemUITemplate;
    public required Transform m_ContentParent;
    public required Label m_SellAmount;
    public required ButtonUI m_SellButton;
    public required ButtonUI m_CancellButton;
    public required Label m_TitleText;
    public required Label m_SellAmountText;
    public required Label m_DescriptionText;
    public required Label m_CancelButtonText;
    public required Label m_SellButtonText;

    public ButtonUI SellButton => m_SellButton;

    /// <summary>True when the player agrees. The selling is the caller's.</summary>
    public async Task<bool> Show(ItemRuntime[] items)
    {
        m_TitleText.SetText(TextId.売却確認);
        m_SellAmountText.SetText(TextId.売却金額);
        m_DescriptionText.SetText(TextId.msg_売却確認);
        m_CancelButtonText.SetText(TextId.キャンセル);
        m_SellButtonText.SetText(TextId.売却する);
        foreach (var item in items) m_ItemUITemplate.Instantiate(m_ContentParent).Set(item, amount: item.Amount - 1);
        // Each stack counts its amount less one: 3 copies at 10 scrap and 2 at 50 give 10 × 2 + 50
        // × 1 = 70. An amount of 0 would lower the total, so callers should pass stacks of at
        // least one.
        m_SellAmount.Text = NumberText.Current.Count(items.Sum(item => item.Rarity.GetMaster().m_ScrapAmount * (item.Amount - 1)));

        // The choice is the button's position among the arguments, so the sell button must stay
        // first.
        var confirmed = await WaitForChoice(m_SellButton, m_CancellButton) == 0;
        Close();
        return confirmed;
    }
}
