/*
 * Assigning IsOn redraws the background and the check mark together; no tap changes it here.
 */
namespace Kestrin.Shell;

/// <summary>Shows on or off. Its owner decides what a tap does.</summary>
public sealed class CheckBoxUI : Component
{
    public required ButtonUI m_Button;
    public required Sprite m_OnSprite;
    public required Sprite m_OffSprite;
    public required Image m_BackImage;
    public required Image m_CheckMark;

    /// <summary>
    /// Starts false without touching the images, so they keep their authored look until IsOn is
    /// assigned.
    /// </summary>
    private bool m_IsOn;

    public ButtonUI Button => m_Button;

    public bool IsOn
    {
        get => m_IsOn;
        set
        {
            m_IsOn = value;
            m_BackImage.Sprite = value ? m_OnSprite : m_OffSprite;
            m_CheckMark.SceneObject.SetActive(value);
        }
    }
}
