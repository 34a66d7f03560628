/*
 * Derives the whole look of the button from the item's level, its rarity's maximum and CanLevelUp;
 * the tap itself is handled by the dialog that owns it.
 */
namespace Kestrin.Home;

/// <summary>The level-up button, with the step that it would take.</summary>
public sealed class EquipmentDialogLevelUpUI : Component
{
    public required Label m_LevelUpText;
    public required Label m_CurrentLevel;
    public required Label m_NextLevelLevel;
    public required Label m_Arrow;
    public required ButtonUI m_LevelUpButton;
    public required SceneObject m_GrayMask;

    public ButtonUI Button => m_LevelUpButton;

    public void Set(ItemRuntime item)
    {
        var (level, max) = (item.m_Data.m_Level, item.Rarity.GetMaster().m_MaxLevel);
        m_CurrentLevel.Text = level.ToString();
        // At level 9 of 10 this reads 10, beside the 9 and the arrow. At level 10 it is capped at
        // 10, and the other two are hidden.
        m_NextLevelLevel.Text = Math.Min(level + 1, max).ToString();
        m_LevelUpText.SetText(level < max ? TextId.レベルアップ : TextId.レベルMAX);
        m_CurrentLevel.SceneObject.SetActive(level < max);
        m_Arrow.SceneObject.SetActive(level < max);
        SetGrayMask(item);
    }

    public void SetGrayMask(ItemRuntime item) => m_GrayMask.SetActive(!item.CanLevelUp);
}
