/*
 * Labels a component with a settable skill id, as an ISharedConfig.
 */
namespace Kestrin.Battle;

public sealed class SkillSharedConfig : Component, ISharedConfig<SkillMasterId>
{
    public SkillMasterId Id { get; set; }
}
