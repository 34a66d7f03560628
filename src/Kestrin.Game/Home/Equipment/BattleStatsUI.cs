/*
 * Rounds attack and life to whole numbers before NumberText formats them, so the labels can differ
 * slightly from the underlying stats; the level is shown unformatted.
 */
namespace Kestrin.Home;

/// <summary>The hero's attack, life and level.</summary>
public sealed class BattleStatsUI : Component
{
    public required Label m_AttackText;
    public required Label m_LifeText;
    public required Label m_LevelText;

    public void Set(BattleStats battleStats, int level)
    {
        m_AttackText.Text = NumberText.Current.Count(battleStats.m_Atk.RoundToInt());
        m_LifeText.Text = NumberText.Current.Count(battleStats.m_Life.RoundToInt());
        m_LevelText.Text = $"Lv{level}";
    }
}
