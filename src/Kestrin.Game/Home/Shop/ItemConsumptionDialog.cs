/*
 * Show fills the dialog from a single cost, waits for one of the two buttons, closes the page and
 * reduces the outcome to one yes or no.
 */
namespace Kestrin.Home;

/// <summary>Asks whether to spend some of a currency.</summary>
public sealed class ItemConsumptionDialog : DialogPageUI
{
    public required Label m_TitleText;
    public required ItemUI m_ConsumptionItemUI;
    public required ItemAmountUI m_OwnedItem;
    public required ItemAmountUI m_ConsumptionItem;
    public required Label m_TextContent;
    public required ButtonUI m_CancelButton;
    public required ButtonUI m_ConfirmButton;
    public required Label m_ConfirmButtonText;
    public required Label m_CancelButtonText;

    /// <summary>True when the player agrees and can pay. The paying is the caller's.</summary>
    public async Task<bool> Show(ItemCostRuntime costRuntime, string title, string description)
    {
        var currency = costRuntime.Master;
        m_TitleText.Text = title;
        m_ConsumptionItemUI.Set(currency);
        m_OwnedItem.Set(TextId.保有数.GetText().FormatBy(costRuntime.Name), currency, costRuntime.CostItemRemain);
        m_ConsumptionItem.Set(TextId.消費数.GetText().FormatBy(costRuntime.Name), currency, costRuntime.Price);
        m_TextContent.Text = description;
        m_ConfirmButtonText.SetText(TextId.OK);
        m_CancelButtonText.SetText(TextId.キャンセル);

        // The choice is the button's place in the argument list, so confirm must stay first to
        // match the 0.
        var confirmed = await WaitForChoice(m_ConfirmButton, m_CancelButton) == 0;
        Close();
        // A player who agrees but can't pay yields false, just like one who cancels, so the caller
        // can't tell these apart from the result.
        return confirmed && costRuntime.IsConsumable();
    }
}
