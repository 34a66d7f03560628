namespace Kestrin.Shell;

/// <summary>A sentence with a button or two: a notice, or a question.</summary>
public sealed class NormalDialog : DialogPageUI
{
    public required ButtonUI[] m_Buttons;
    public required Label[] m_ButtonLabels;
    public required Label m_Sentence;
    public required Label m_Title;

    /// <summary>The index of the label that was tapped. Labels beyond the dialog's buttons are left out.</summary>
    public async Task<int> Show(string sentence, params string[] labels)
    {
        m_Title.SetText(TextId.通知);
        m_Sentence.Text = sentence;
        foreach (var button in m_Buttons)
            button.SetActive(false);

        List<Task> taps = [];
        foreach (var (text, label, button) in Enumerable.Zip(labels, m_ButtonLabels, m_Buttons))
        {
            button.SetActive(true);
            label.Text = text;
            taps.Add(button.WaitForTap(DestroyToken));
        }

        var tapped = await Wait.Any([.. taps]);
        DismissSelf();
        return tapped;
    }
}
