namespace Kestrin.Home;

/// <summary>A language's button, in that language's own script and font.</summary>
public sealed class LanguageOptionDialogButtonUI : Component
{
    public required ButtonUI m_Button;
    public required Label m_Text;

    public ButtonUI Button => m_Button;

    public void Set(LanguageType languageType)
    {
        m_Text.Text = TextId.Language.GetText(languageType);
        m_Text.RefreshFont(languageType, refreshText: true);
    }
}
