/*
 * Folds the answers of a character's abilities into totals once, on construction; an ability that
 * a question doesn't concern answers 1 or 0 and so changes nothing.
 */
namespace Kestrin.Data;

/// <summary>All of a character's abilities together: multipliers multiply, picks and healing add up.</summary>
public sealed class CharaAbilitiesRuntime
{
    public static readonly CharaAbilitiesRuntime Default = new([]);

    public CharaAbilitiesRuntime(AbilityRuntime[] abilities)
    {
        Abilities = abilities;
        foreach (var ability in abilities)
        {
            StatsMultiplier *= ability.GetStatsMultiplier();
            InitialSkillPickCount += ability.GetInitialSkillPick();
            SelfHealingRate += ability.GetSelfHealingRate();
            // Two speed abilities of 10 and 20 give 1.1 × 1.2 = 1.32, not 1.3.
            WalkSpeedMultiplier *= ability.GetSpeedMultiplier();
            GainCoinMultiplier *= ability.GetGainCoinMultiplier();
            GainIngameExpMultiplier *= ability.GetGainIngameExpMultiplier();
        }
    }

    public AbilityRuntime[] Abilities { get; }
    /// <summary>
    /// Initialisers run before the constructor's body; products must start from 1, as 0 would stay
    /// 0.
    /// </summary>
    public BattleStats StatsMultiplier { get; } = new(1, 1);
    public int InitialSkillPickCount { get; }
    public float SelfHealingRate { get; }
    public float WalkSpeedMultiplier { get; } = 1;
    public float GainCoinMultiplier { get; } = 1;
    public float GainIngameExpMultiplier { get; } = 1;
}
