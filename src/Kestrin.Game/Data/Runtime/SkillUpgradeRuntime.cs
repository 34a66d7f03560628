/*
 * Exposes one skill upgrade's row and works out the value reached at a given level.
 */
namespace Kestrin.Data;

public sealed class SkillUpgradeRuntime(SkillUpgradeMasterId id)
{
    public SkillUpgradeMasterId Id => id;
    public SkillUpgradeMaster Master { get; } = id.GetMaster();
    public Sprite? Icon { get; } = id.GetMaster().GetIcon();
    public TextId Name => Master.m_Name;
    public int MaxLevel => Master.m_MaxLevel;
    public float ValuePerLevel => Master.m_ValuePerLevel;

    /// <summary>
    /// Levels past the maximum add nothing: from 1, at 0.5 per level and a maximum of 5, level 8
    /// gives 3.5.
    /// </summary>
    public float LevelToValue(int level, float initialValue) => initialValue + ValuePerLevel * Math.Min(level, MaxLevel);
}
