/*
 * Takes a skill upgrade choice for display, and keeps no reference to it.
 */
namespace Kestrin.Shell;

public sealed class ItemUI : Component
{
    public void SetAsSupplyBoxItem(ISkillUpgradeChoice choice) { }
}
