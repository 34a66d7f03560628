/*
 * Stands in as the attacker for follow-up attacks. Place and radius are its own, while team,
 * upgrades, summon arguments and base damage are asked of the parent at each access, so changes
 * there show at once. It is no character itself, but still leads to the one behind its parent.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrin.Battle;

/// <summary>Makes follow-up attacks from where a damage source vanished, with the strength of the attacker that made it.</summary>
public sealed class SubAttacker(IAttacker parentAttacker, float radius, Transform transform) : IAttacker
{
    public IAttacker ParentAttacker => parentAttacker;
    public Transform attackerTransform { get; } = transform;
    public float attackerRadius => radius;
    /// <summary>
    /// Taken once at creation, whereas GetAttackPosition reads the transform at each call.
    /// </summary>
    public Vector2 position2d { get; } = transform.Position.XZ;
    public SkillUpgradeTable Upgrades => parentAttacker.Upgrades;
    public IReadOnlyDictionary<SkillUpgradeMasterId, SkillUpgradeRuntime> AvailableUpgrades => parentAttacker.AvailableUpgrades;
    public CharacterTeam Team => parentAttacker.Team;
    public SummonAttackArgs SummonAttackArgs => parentAttacker.SummonAttackArgs;

    public float GetBaseDamage() => parentAttacker.GetBaseDamage();

    public Vector3 GetAttackPosition() => attackerTransform.Position;

    public bool TryGetAsCharacter([NotNullWhen(true)] out CharacterBehaviour? character)
    {
        character = null;
        return false;
    }

    public bool TryGetParentCharacter([NotNullWhen(true)] out CharacterBehaviour? character) =>
        parentAttacker.TryGetParentCharacter(out character);

    /// <summary>
    /// Shortens the vector by the chosen radii without overshooting: a distance of 5 with radii 1
    /// and 0.5 gives 3.5, and overlapping circles give zero.
    /// </summary>
    public Vector2 GetVectorTo(DamageReceivableBehaviour other, bool withoutSelfRadius, bool withoutOtherRadius) =>
        Vector2.MoveTowards(
            other.position2d - position2d, Vector2.Zero, (withoutSelfRadius ? radius : 0f) + (withoutOtherRadius ? other.Radius : 0f));

    public void OnSkillUpgraded() { }

    public void OnBulletShooted(DamageSourceBullet bullet) { }
}
