namespace Kestrin.Home;

/// <summary>The last step of every purchase: shows the goods and the price, and makes the trade.</summary>
public sealed class BuyConfirmDialogUI : DialogPageUI
{
    public required ItemUI m_ItemUITemplate;
    public required Transform m_ItemUIParent;

    /// <summary>The row that tells how much of the currency the player has.</summary>
    public required SceneObject m_CostItemRemain;
    public required Label m_CostItemText;
    public required Image m_CostItemRemainIcon;
    public required Label m_CostItemRemainText;
    public required Image m_CostItemIcon;
    public required Label m_BuyButtonText;
    public required ButtonUI m_CancelButton;
    public required ButtonUI m_BuyButton;
    public required Label m_Title;
    public required Label m_Description;
    public required Label m_Cancel;

    /// <summary>True when the purchase went through.</summary>
    public async Task<bool> Show(PageGenerator pageGenerator, IShopItem shopItem)
    {
        Fill(pageGenerator, shopItem);
        var bought = await WaitForChoice(m_BuyButton, m_CancelButton) == 0 && await Buy(pageGenerator, shopItem);
        Close();
        return bought;
    }

    private async Task<bool> Buy(PageGenerator pageGenerator, IShopItem shopItem)
    {
        PurchaceFinishState state;
        using (pageGenerator.ShowLoading())
        {
            state = await shopItem.Purchase(DestroyToken);
            await Wait.NextFrame(DestroyToken);
        }

        var bought = state == PurchaceFinishState.Confirmed;
        // A purchase paid in the store is the player's even while the disk refuses it, and she is told that it isn't kept yet.
        var told = !bought ? shopItem.GetFailureMessage(state)
            : SaveDataStorage.IsBehind ? TextId.msg_購入完了_未セーブ.GetText()
            : TextId.Msg_購入完了.GetText();
        await pageGenerator.ShowNotify(told);
        return bought;
    }

    private void Fill(PageGenerator pageGenerator, IShopItem shopItem)
    {
        m_Title.SetText(TextId.購入確認);
        m_Description.Text = shopItem.SetCount > 1
            ? TextId.msg_購入確認_セット数.GetText().FormatBy(shopItem.Name, NumberText.Current.Count(shopItem.SetCount))
            : TextId.msg_購入確認.GetText().FormatBy(shopItem.Name);
        m_Cancel.SetText(TextId.キャンセル);

        foreach (var item in shopItem.PurchaseItems)
        {
            var cell = m_ItemUITemplate.Instantiate(m_ItemUIParent);
            cell.Set(item, amount: item.Amount);
            cell.ExplainOnLongTap(pageGenerator);
        }

        var cost = shopItem.Cost;
        m_BuyButtonText.Text = cost.PriceText;
        m_CostItemIcon.ShowCurrencyOf(cost);
        m_CostItemRemain.SetActive(!cost.IsRealMoney);
        m_CostItemRemainIcon.Sprite = cost.Sprite;
        m_CostItemText.Text = TextId.所持アイテム数.GetText().FormatBy(cost.Name);
        m_CostItemRemainText.Text = NumberText.Current.Count(cost.CostItemRemain);
    }
}
