namespace Kestrin.Game.Tests;

/// <summary>An attack that only notes the direction of each use.</summary>
public sealed class CountedAttack : AttackSettingsBase
{
    public List<Vector3> Directions { get; } = [];

    public override float AttackRange(IAttacker upgrades) => 5;

    public override IEnumerable<ActionIterator?> AttackRoutine(IAttacker skill, Vector3 direction) =>
        ActionFactory.Do(() => Directions.Add(direction));
}
