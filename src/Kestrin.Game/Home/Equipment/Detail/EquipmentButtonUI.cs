/*
 * Switches the button's text and sprite together according to one flag, so that they can't
 * disagree; what a tap does is left to the caller, which attaches it through Button.
 */
namespace Kestrin.Home;

/// <summary>The button that puts an item on or takes it off.</summary>
public sealed class EquipmentButtonUI : Component
{
    public required ButtonUI m_Button;
    public required Image m_Image;
    public SceneObject? m_Mask;
    public required Sprite m_EquipButtonSprite;
    public required Sprite m_UnEquipButtonSprite;
    public required Label m_ButtonText;

    public ButtonUI Button => m_Button;

    public void Set(bool unEquip)
    {
        m_ButtonText.SetText(unEquip ? TextId.装備を外す : TextId.装備する);
        m_Image.Sprite = unEquip ? m_UnEquipButtonSprite : m_EquipButtonSprite;
    }
}
