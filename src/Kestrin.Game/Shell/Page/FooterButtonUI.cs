namespace Kestrin.Shell;

/// <summary>The pieces of one footer tab.</summary>
public sealed class FooterButtonUI : UiComponent
{
    public required ButtonUI m_Button;

    /// <summary>Shown while the tab is selected.</summary>
    public required Image m_TopLineImage;

    /// <summary>It belongs on the tab's own object: selecting widens the tab, and deselecting narrows this.</summary>
    public required Image m_BackgroundImage;

    public required Image m_IconImage;
    public required Label m_Text;

    public ButtonUI Button => m_Button;

    public Image TopLineImage => m_TopLineImage;

    public Image BackgroundImage => m_BackgroundImage;

    public Image IconImage => m_IconImage;

    public Label Text => m_Text;
}
