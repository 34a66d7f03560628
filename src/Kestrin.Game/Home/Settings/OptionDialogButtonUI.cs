/*
 * Pairs a button with its text, for OptionDialogUI to copy per option.
 */
namespace Kestrin.Home;

public sealed class OptionDialogButtonUI : Component
{
    public required ButtonUI m_Button;
    public required Label m_Text;

    public ButtonUI Button => m_Button;

    public void Set(string text) => m_Text.Text = text;
}
