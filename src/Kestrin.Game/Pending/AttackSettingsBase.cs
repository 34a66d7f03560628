/*
 * Leaves each attack asset to supply its range and its routine, whose steps may be null.
 */
namespace Kestrin.Battle;

public abstract class AttackSettingsBase : Asset
{
    public abstract IEnumerable<ActionIterator?> AttackRoutine(IAttacker skill, Vector3 direction);
    public abstract float AttackRange(IAttacker upgrades);
}
