/*
 * Returns rawValue as it was given, whatever the attacker or the upgrade type.
 */
namespace Kestrin.Battle;

public static class ISkillUpgradableExtensions
{
    public static float GetUpgraded(this IAttacker self, SkillUpgradeMasterId type, float rawValue) => rawValue;
}
