/*
 * Makes a button per language, waits for one to be tapped and turns its index back into the
 * language.
 */
namespace Kestrin.Home;

/// <summary>Lists every language under its own name.</summary>
public sealed class LanguageOptionDialogUI : DialogPageUI
{
    public required Label m_Title;
    public required LanguageOptionDialogButtonUI m_ButtonTemplate;
    public required Transform m_ButtonParent;

    /// <summary>Null when the dialog is dismissed.</summary>
    public async Task<LanguageType?> Show()
    {
        m_Title.SetText(TextId.言語選択);
        // Fixed in an array, because the buttons are made in this order and the choice is an index
        // into it.
        LanguageType[] languages = [.. Enum<LanguageType>.All];
        var choice = await WaitForChoice([.. languages.Select(AddButton)]);
        Close();
        return choice is { } index ? languages[index] : null;
    }

    private ButtonUI AddButton(LanguageType language)
    {
        var option = m_ButtonTemplate.Instantiate(m_ButtonParent);
        option.Set(language);
        return option.Button;
    }
}
