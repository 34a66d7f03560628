using System.Globalization;

namespace Kestrin.Battle;

/// <summary>Takes one upgrade to a level, for every skill that accepts it.</summary>
/// <param name="skillLevel">The level drawn for; none for one level over the player's when it is taken, up to the highest.</param>
public sealed class SkillUpgradeChoice(PlayerBehaviour player, SkillUpgradeRuntime runtime, int? skillLevel) : ChoiceBase
{
    public readonly SkillUpgradeRuntime m_UpgradeRuntime = runtime;

    private (int Level, string Text)? m_Sentence;

    private readonly ItemRuntime[] m_ReinforcingSkillItems =
    [
        .. player.SkillBag.m_Skills.Values
            .Where(skill => skill.m_SkillRuntime.AvailableUpgrades.Contains(runtime.Id))
            .Select(skill => skill.m_ItemRuntime),
    ];

    public override Sprite? Icon => m_UpgradeRuntime.Icon;
    public override string Title => m_UpgradeRuntime.Name.GetText();
    public override (int Level, int MaxLevel)? UpgradeLevel => (Level, m_UpgradeRuntime.MaxLevel);
    public override ItemRuntime[] ReinforcingSkillItems => m_ReinforcingSkillItems;

    /// <summary>The level that taking it gives.</summary>
    public int Level => skillLevel ?? Math.Min(player.Upgrades.LevelOf(m_UpgradeRuntime.Id) + 1, m_UpgradeRuntime.MaxLevel);

    // Every box checks the whole pool on each change of the bag, so the formula waits until a card is shown.
    public override string Sentence
    {
        get
        {
            var level = Level;
            if (m_Sentence?.Level != level)
            {
                var value = GetShownValue(m_UpgradeRuntime, level).RoundToInt();
                m_Sentence = (level, m_UpgradeRuntime.Master.m_Description.GetText().FormatBy(NumberText.Current.Count(value)));
            }

            return m_Sentence.Value.Text;
        }
    }

    /// <summary>
    /// The same upgrade as a box's content. A box may hold it while a level-up raises the upgrade, so it gives one level
    /// over the player's when it is taken, and shows that level in the meantime.
    /// </summary>
    public SkillUpgradeChoice RaisingWhenTaken() => new(player, m_UpgradeRuntime, skillLevel: null);

    /// <summary>The number that an upgrade's description shows at a level: its value, put through its formula.</summary>
    public static float GetShownValue(SkillUpgradeRuntime upgrade, int level)
    {
        var (formula, value) = (upgrade.Master.m_DescriptionFormula, upgrade.LevelToValue(level, 0f));
        if (formula.Length == 0)
            return value;

        var expression = new NCalc.Expression(
            formula.Replace("x", value.ToString(CultureInfo.InvariantCulture)), CultureInfo.InvariantCulture);
        return Convert.ToSingle(expression.Evaluate(), CultureInfo.InvariantCulture);
    }

    /// <summary>A drawn choice that has waited may have been overtaken meanwhile; it never lowers the level.</summary>
    public override void ExecuteUpgrade() =>
        player.Upgrades[m_UpgradeRuntime.Id] = (m_UpgradeRuntime, Math.Max(Level, player.Upgrades.LevelOf(m_UpgradeRuntime.Id)));

    public override bool GetIsCurrentlyAvaliable(SkillBag bag) =>
        bag.GetAvailableSkillUpgrades().Any(choice => choice.m_UpgradeRuntime.Id == m_UpgradeRuntime.Id);
}
