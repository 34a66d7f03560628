/*
 * Keeps skills by id in an ordered dictionary, beside a fixed level of 0 and a next-level
 * requirement of 1. Both Show methods return completed tasks, so awaiting them goes straight on.
 */
namespace Kestrin.Battle;

public sealed class SkillBag
{
    /// <summary>
    /// The reference is fixed, but callers can still add and remove entries.
    /// </summary>
    public readonly OrderedDictionary<SkillMasterId, InstantiatedSkill> m_Skills = [];

    public IObservable<SkillBag> OnSkillUpdated { get; } = new SimpleSubject<SkillBag>(null!, false);
    public int SkillBagLevel => 0;
    public float SkillNextLevelUpExp => 1;
    public void Set(PlayerBehaviour self, SkillItemRuntime[] availableSkillItems) { }
    public void RemoveSkill(SkillMasterId id) { }
    public Task ShowUpgradeConfirm(ISkillUpgradeChoice[] options) => Task.CompletedTask;
    public Task ShowOpenSupplyBox(int itemCount) => Task.CompletedTask;

    public sealed record InstantiatedSkill(SkillBehaviour m_Instance);
}
