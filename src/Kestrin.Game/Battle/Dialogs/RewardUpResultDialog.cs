/*
 * Shows the same icon beside two amounts and waits for the confirm button. It credits nothing: the
 * caller computes both amounts, and ResultDialog has already updated the save by the time it opens
 * this.
 */
namespace Kestrin.Battle;

/// <summary>Shows a reward before and after it was raised.</summary>
public sealed class RewardUpResultDialog : DialogPageUI
{
    public required ButtonUI m_ConfirmButton;
    public required Image m_BeforeItemImage;
    public required Image m_AfterItemImage;
    public required Label m_BeforeItemAmount;
    public required Label m_AfterItemAmount;
    public required Label m_Title;
    public required Label m_Description;
    public required Label m_ConfirmButtonText;

    public async Task Show(Sprite? itemImage, int beforeAmount, int afterAmount)
    {
        m_Title.Text = TextId.報酬アップ.GetText();
        m_Description.Text = TextId.報酬が増加しました.GetText();
        m_BeforeItemImage.Sprite = itemImage;
        m_AfterItemImage.Sprite = itemImage;
        m_BeforeItemAmount.Text = NumberText.Current.Count(beforeAmount);
        m_AfterItemAmount.Text = NumberText.Current.Count(afterAmount);

        await m_ConfirmButton.WaitForTap(DestroyToken);
        DismissSelf();
    }
}
