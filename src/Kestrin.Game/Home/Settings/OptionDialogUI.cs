namespace Kestrin.Home;

/// <summary>Lets the player pick one of some texts.</summary>
public sealed class OptionDialogUI : DialogPageUI
{
    public required Label m_Title;
    public required OptionDialogButtonUI m_ButtonTemplate;
    public required Transform m_ButtonParent;

    /// <summary>The index of the option that was tapped; null when the dialog is dismissed.</summary>
    public async Task<int?> Show(string title, string[] options)
    {
        m_Title.Text = title;
        var choice = await WaitForChoice([.. options.Select(AddButton)]);
        Close();
        return choice;
    }

    private ButtonUI AddButton(string text)
    {
        var option = m_ButtonTemplate.Instantiate(m_ButtonParent);
        option.Set(text);
        return option.Button;
    }
}
