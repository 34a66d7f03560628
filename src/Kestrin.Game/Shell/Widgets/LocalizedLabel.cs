namespace Kestrin.Shell;

/// <summary>Gives the label beside it a text of the table when it is created, for captions that no screen's code sets.</summary>
public sealed class LocalizedLabel : Component
{
    public TextId m_TextId;

    protected override void OnCreate() => this.Require<Label>().SetText(m_TextId);
}
