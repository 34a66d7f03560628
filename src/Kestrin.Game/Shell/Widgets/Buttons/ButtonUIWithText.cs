namespace Kestrin.Shell;

/// <summary>A button that knows its caption.</summary>
public sealed class ButtonUIWithText : ButtonUI
{
    public required Label m_Label;
    public bool isTapped;

    public Label Label => m_Label;
}
