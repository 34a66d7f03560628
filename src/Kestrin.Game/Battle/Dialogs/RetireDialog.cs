/*
 * Returns true when the retire button is tapped and false on cancel. It changes nothing in the
 * battle itself: PauseDialog sets the play state on true and goes on waiting on false.
 */
namespace Kestrin.Battle;

/// <summary>Asks whether the player really means to give up the battle.</summary>
public sealed class RetireDialog : DialogPageUI
{
    public required ButtonUI m_Retire;
    public required ButtonUI m_Cancel;
    public required Label m_Title;
    public required Label m_Description;
    public required Label m_RetireText;
    public required Label m_CancelText;

    public async Task<bool> Show()
    {
        m_Title.Text = TextId.一時停止.GetText();
        m_Description.Text = TextId.msg_リタイア.GetText();
        m_RetireText.Text = TextId.リタイア.GetText();
        m_CancelText.Text = TextId.キャンセル.GetText();

        // The index follows the order of the arguments, so m_Retire must stay first.
        var retires = await PlayerAnswers.FirstTap(DestroyToken, m_Retire, m_Cancel) == 0;
        DismissSelf();
        return retires;
    }
}
