namespace Kestrin.Home;

/// <summary>The credits, with a way home and an invitation to leave a review.</summary>
public sealed class EndrollPage : Component
{
    public required ButtonUI m_Return;
    public required ButtonUI m_Review;
    public required Label m_Title;
    public required Label m_EndrollText;
    public required Label m_CongratsText;
    public required Label m_ReturnButtonText;
    public required Label m_ReviewButtonText;

    /// <summary>Fills the page in, and ends when the player asks to return.</summary>
    public Task Set(StageRuntime stageRuntime, Action onReviewButtonTapped)
    {
        m_Title.Text = TextId.チャプタークリア.GetText().FormatBy(stageRuntime.Master.m_Chapter);
        m_EndrollText.Text = TextId.endroll_msg_エンドロール.GetText();
        m_CongratsText.Text = TextId.endroll_msg_congrats.GetText();
        m_ReturnButtonText.Text = TextId.もどる.GetText();
        m_ReviewButtonText.Text = TextId.レビューで応援.GetText();
        m_Review.SetTapListener(_ => onReviewButtonTapped());
        return m_Return.WaitForTap(DestroyToken);
    }
}
