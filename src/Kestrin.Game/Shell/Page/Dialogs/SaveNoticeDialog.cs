namespace Kestrin.Shell;

/// <summary>Tells the player what became of the save, and names the files and folders concerned. It has one button.</summary>
public sealed class SaveNoticeDialog : DialogPageUI
{
    /// <summary>
    /// In characters and lines: what keeps the title, the sentence and the button on the screen, however deep the folder.
    /// The log has each fact whole.
    /// </summary>
    private const int LongestFact = 320, MostFactLines = 6;

    public required Label m_Title;
    public required Label m_Sentence;

    /// <summary>
    /// One for each path, or file's name and the cause that the system gave for refusing it, the same in every language.
    /// Those left over are hidden.
    /// </summary>
    public required Label[] m_Facts;

    public required ButtonUI m_Close;

    public async Task Show(TextId title, TextId sentence, params string[] facts)
    {
        m_Title.SetText(title);
        m_Sentence.SetText(sentence);
        foreach (var (index, label) in m_Facts.Index())
        {
            label.SceneObject.SetActive(index < facts.Length);
            label.Text = index < facts.Length ? MessageText.ForLabel(facts[index], LongestFact, MostFactLines) : "";
        }

        await m_Close.WaitForTap(DestroyToken);
        DismissSelf();
    }
}
