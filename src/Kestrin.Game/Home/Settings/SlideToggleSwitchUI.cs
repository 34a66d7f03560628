namespace Kestrin.Home;

/// <summary>An on-off switch.</summary>
public sealed class SlideToggleSwitchUI : Component
{
    public required ButtonUI m_Button;
    public required SceneObject m_OnUI;
    public required SceneObject m_OffUI;

    /// <summary>Knows the clips "SwitchON" and "SwitchOFF", which also swap the two looks.</summary>
    public required ClipPlayer m_Animation;

    private bool m_ON;

    public ButtonUI Button => m_Button;

    /// <summary>Setting it slides the switch over.</summary>
    public bool ON
    {
        get => m_ON;
        set
        {
            m_ON = value;
            m_Animation.Play(value ? "SwitchON" : "SwitchOFF");
        }
    }

    /// <summary>Shows a state at once.</summary>
    public void Set(bool initialSwitch)
    {
        m_ON = initialSwitch;
        m_OnUI.SetActive(initialSwitch);
        m_OffUI.SetActive(!initialSwitch);
    }
}
