namespace Kestrin.Battle;

/// <summary>The level of each skill upgrade that a character has taken, in the order first taken.</summary>
public sealed class SkillUpgradeTable : OrderedDictionary<SkillUpgradeMasterId, (SkillUpgradeRuntime Upgrade, int Level)>;
