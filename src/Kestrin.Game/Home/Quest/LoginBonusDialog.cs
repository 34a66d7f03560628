/*
 * Shows the gifts of a LoginDay and its following day, waits for the button, then has the day
 * counted and its gift handed over before closing. The gift shown today and the one received both
 * come from CreateGift with the same day count.
 */
namespace Kestrin.Home;

/// <summary>Hands over today's gift and shows tomorrow's.</summary>
public sealed class LoginBonusDialog : DialogPageUI
{
    public required ItemUI m_TodayItemUI;
    public required Label m_TodayItemName;
    public required Label m_TodayItemCount;
    public required ItemUI m_NextItemUI;
    public required Label m_NextItemName;
    public required Label m_NextItemCount;
    public required ButtonUI m_GetButton;
    public required Label m_Title;
    public required Label m_TodayLabel;
    public required Label m_NextDayLabel;
    public required Label m_GetButtonText;

    public async Task Show(PageGenerator pageGenerator, LoginDay day)
    {
        m_Title.SetText(TextId.ログインボーナス);
        m_TodayLabel.SetText(TextId.本日のアイテム);
        m_NextDayLabel.SetText(TextId.明日のアイテム);
        m_GetButtonText.SetText(TextId.受け取る);
        ShowGift(day.CreateGift(), m_TodayItemUI, m_TodayItemName, m_TodayItemCount);
        ShowGift(day.CreateGift(daysLater: 1), m_NextItemUI, m_NextItemName, m_NextItemCount);

        // Destroying the dialog during this wait or the brief loading cancels the method before
        // Receive, so the day stays uncounted and its gift unclaimed.
        await m_GetButton.WaitForTap(DestroyToken);
        await pageGenerator.ShowBriefLoading(DestroyToken);
        day.Receive();
        DismissSelf();

        void ShowGift(ItemRuntime gift, ItemUI cell, Label name, Label count)
        {
            cell.Set(gift);
            cell.ExplainOnLongTap(pageGenerator);
            name.SetText(gift.m_ItemName);
            count.Text = $"x{NumberText.Current.Count(gift.Amount)}";
        }
    }
}
