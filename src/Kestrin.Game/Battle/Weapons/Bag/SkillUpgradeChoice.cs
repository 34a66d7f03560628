using System.Globalization;

namespace Kestrin.Battle;

/// <summary>Takes one upgrade to a level, for every skill that accepts it.</summary>
public sealed class SkillUpgradeChoice(PlayerBehaviour player, SkillUpgradeRuntime runtime, int skillLevel) : ChoiceBase
{
    public readonly SkillUpgradeRuntime m_UpgradeRuntime = runtime;

    private readonly ItemRuntime[] m_ReinforcingSkillItems =
    [
        .. player.SkillBag.m_Skills.Values
            .Where(skill => skill.m_SkillRuntime.AvailableUpgrades.Contains(runtime.Id))
            .Select(skill => skill.m_ItemRuntime),
    ];

    public override Sprite? Icon => m_UpgradeRuntime.Icon;
    public override string Title => m_UpgradeRuntime.Name.GetText();
    public override (int Level, int MaxLevel)? UpgradeLevel => (skillLevel, m_UpgradeRuntime.MaxLevel);
    public override ItemRuntime[] ReinforcingSkillItems => m_ReinforcingSkillItems;

    // Every box checks the whole pool on each change of the bag, so the formula waits until a card is shown.
    public override string Sentence =>
        field ??= m_UpgradeRuntime.Master.m_Description.GetText().FormatBy(GetShownValue(m_UpgradeRuntime, skillLevel).RoundToInt());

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

    /// <summary>A choice that has waited in a box may have been overtaken meanwhile; it never lowers the level.</summary>
    public override void ExecuteUpgrade() =>
        player.Upgrades[m_UpgradeRuntime.Id] = (m_UpgradeRuntime, Math.Max(skillLevel, player.Upgrades.LevelOf(m_UpgradeRuntime.Id)));

    public override bool GetIsCurrentlyAvaliable(SkillBag bag) =>
        bag.GetAvailableSkillUpgrades().Any(choice => choice.m_UpgradeRuntime.Id == m_UpgradeRuntime.Id);
}
