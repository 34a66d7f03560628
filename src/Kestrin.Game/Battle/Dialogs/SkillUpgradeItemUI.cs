namespace Kestrin.Battle;

/// <summary>One upgrade that the hero holds, with its level in stars.</summary>
public sealed class SkillUpgradeItemUI : Component
{
    public required Image m_Icon;
    public required Image[] m_LevelStars;
    public required Sprite ActiveStar;
    public required Sprite InActiveStar;

    public void Set(Sprite? upgradeIcon, int maxLevel, int level)
    {
        m_Icon.Sprite = upgradeIcon;
        LevelStars.Show(m_LevelStars, level, maxLevel, ActiveStar, InActiveStar);
    }
}
