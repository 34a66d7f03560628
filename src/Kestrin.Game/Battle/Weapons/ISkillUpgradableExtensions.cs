namespace Kestrin.Battle;

/// <summary>The one rule by which skill upgrades raise the values of an attack.</summary>
public static class ISkillUpgradableExtensions
{
    public static float GetUpgraded(this IAttacker self, SkillUpgradeMasterId type, float rawValue) =>
        self.AvailableUpgrades.ContainsKey(type) && self.Upgrades.TryGetValue(type, out var taken)
            ? taken.Upgrade.LevelToValue(taken.Level, rawValue)
            : rawValue;

    public static int GetUpgraded(this IAttacker self, SkillUpgradeMasterId type, int rawValue) =>
        self.GetUpgraded(type, (float)rawValue).RoundToInt();

    /// <summary>What the power upgrade multiplies damage by.</summary>
    internal static float GetPowerRatio(this IAttacker self) => self.GetUpgraded(SkillUpgradeMasterId.弾威力, 1f);

    /// <summary>What the widening upgrade multiplies a damage source's size by.</summary>
    internal static float GetSizeRatio(this IAttacker self) => self.GetUpgraded(SkillUpgradeMasterId.フィールド範囲拡大, 1f);
}
