namespace Kestrin.Home;

/// <summary>A settings button whose caption shows the present choice.</summary>
public class SettingOptionButtonUI : Component
{
    public required ButtonUI m_SettingButton;
    public required Label m_SettingText;

    public ButtonUI Button => m_SettingButton;

    /// <summary>Writes the caption.</summary>
    public virtual void Set()
    {
    }

    /// <summary>What a tap does.</summary>
    public virtual async Task WaitButtonAction(PageGenerator pageGenerator, CancellationToken cancellationToken) =>
        await Wait.NextFrame(cancellationToken);
}
