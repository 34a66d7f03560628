using System.Text;

namespace Kestrin.Shell;

/// <summary>Tells the player what became of the save, and names the files and folders concerned. It has one button.</summary>
public sealed class SaveNoticeDialog : DialogPageUI
{
    private const char LineBreakOpportunity = '\u200B';

    public required Label m_Title;
    public required Label m_Sentence;

    /// <summary>One for each path or saying of the system's, which are the same in every language. Those left over are hidden.</summary>
    public required Label[] m_Facts;

    public required ButtonUI m_Close;

    public async Task Show(TextId title, TextId sentence, params string[] facts)
    {
        m_Title.SetText(title);
        m_Sentence.SetText(sentence);
        foreach (var (index, label) in m_Facts.Index())
        {
            label.SceneObject.SetActive(index < facts.Length);
            label.Text = index < facts.Length ? Breakable(facts[index]) : "";
        }

        await m_Close.WaitForTap(DestroyToken);
        DismissSelf();
    }

    /// <summary>A path has no spaces: without these it could only wrap by cutting a name, which shrinks the whole label.</summary>
    private static string Breakable(string fact)
    {
        var text = new StringBuilder(fact.Length * 2);
        foreach (var character in fact)
        {
            text.Append(character);
            if (character is '/' or '\\' or '.' or '-' or '_' or '~')
                text.Append(LineBreakOpportunity);
        }

        return text.ToString();
    }
}
