using System.Text;

namespace Kestrin.Shell;

/// <summary>Tells the player what became of the save, and names the files and folders concerned. It has one button.</summary>
public sealed class SaveNoticeDialog : DialogPageUI
{
    private const char LineBreakOpportunity = '\u200B';

    /// <summary>In characters: about half a line of the notice at its usual size.</summary>
    private const int LongestUnbroken = 24;

    /// <summary>In characters and lines: what keeps the title, the sentence and the button on the screen, however deep the folder.</summary>
    private const int LongestFact = 320, MostFactLines = 6;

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
            label.Text = index < facts.Length ? Breakable(Shortened(facts[index])) : "";
        }

        await m_Close.WaitForTap(DestroyToken);
        DismissSelf();
    }

    /// <summary>A path longer than the screen can show keeps its start and its end; the log has it whole.</summary>
    private static string Shortened(string fact) =>
        MessageText.Clip(MessageText.ShortenPaths(fact), LongestFact, MostFactLines);

    /// <summary>
    /// A path has no spaces: without these it could only wrap by cutting a name, which shrinks the whole label. A name too
    /// long for a line gets a place to break after every <see cref="LongestUnbroken"/> characters too.
    /// </summary>
    private static string Breakable(string fact)
    {
        var text = new StringBuilder(fact.Length * 2);
        var unbroken = 0;
        foreach (var character in fact)
        {
            text.Append(character);
            unbroken = char.IsWhiteSpace(character) ? 0 : unbroken + 1;
            if (character is '/' or '\\' or '.' or '-' or '_' or '~' || (unbroken >= LongestUnbroken && !char.IsHighSurrogate(character)))
            {
                text.Append(LineBreakOpportunity);
                unbroken = 0;
            }
        }

        return text.ToString();
    }
}
