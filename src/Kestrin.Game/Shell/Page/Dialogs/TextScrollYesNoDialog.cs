/*
 * Shows a long message and turns the first tap on either of two buttons into true or false,
 * closing itself before it answers.
 */
namespace Kestrin.Shell;

/// <summary>A question under a text too long to show at once.</summary>
public sealed class TextScrollYesNoDialog : DialogPageUI
{
    public required Label m_Title;
    public required Label m_ScrollText;
    public required ButtonUI m_Confirm;
    public required ButtonUI m_Cancel;
    public required Label m_ConfirmText;
    public required Label m_CancelText;

    public async Task<bool> Show(string title, string message, string yes, string no)
    {
        m_Title.Text = title;
        m_ScrollText.Text = message;
        m_ConfirmText.Text = yes;
        m_CancelText.Text = no;

        // Wait.Any gives the position of the tap that came first, so the order matters: confirm is
        // 0, cancel 1.
        var tapped = await Wait.Any(m_Confirm.WaitForTap(DestroyToken), m_Cancel.WaitForTap(DestroyToken));
        DismissSelf();
        return tapped == 0;
    }
}
