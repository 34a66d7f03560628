namespace Kestrin.Battle;

/// <summary>The level of each skill upgrade that a character has taken, in the order first taken.</summary>
public sealed class SkillUpgradeTable : OrderedDictionary<SkillUpgradeMasterId, (SkillUpgradeRuntime Upgrade, int Level)>
{
    /// <summary>0 for an upgrade not taken.</summary>
    public int LevelOf(SkillUpgradeMasterId id) => TryGetValue(id, out var taken) ? taken.Level : 0;
}
