using System.Diagnostics.CodeAnalysis;

namespace Kestrin.Battle;

/// <summary>Whoever an attack is made for: a skill of the player's, an enemy, or a damage source that has vanished.</summary>
/// <remarks>An attack may outlive its attacker, which then answers with its last pose.</remarks>
public interface IAttacker
{
    /// <summary>Where an attack's start effects play.</summary>
    Transform attackerTransform { get; }

    Vector2 position2d { get; }
    float attackerRadius { get; }
    SkillUpgradeTable Upgrades { get; }

    /// <summary>The upgrades that this attacker accepts; the others in <see cref="Upgrades"/> do nothing for it.</summary>
    IReadOnlyDictionary<SkillUpgradeMasterId, SkillUpgradeRuntime> AvailableUpgrades { get; }

    CharacterTeam Team { get; }

    /// <summary>What the enemies that it summons receive.</summary>
    SummonAttackArgs SummonAttackArgs { get; }

    /// <summary>The damage of one hit before the power upgrade.</summary>
    float GetBaseDamage();

    /// <summary>The world point that shots start from.</summary>
    Vector3 GetAttackPosition();

    /// <summary>The character whose body makes the attack.</summary>
    bool TryGetAsCharacter([NotNullWhen(true)] out CharacterBehaviour? character);

    /// <summary>The character that the attack belongs to.</summary>
    bool TryGetParentCharacter([NotNullWhen(true)] out CharacterBehaviour? character);

    Vector2 GetVectorTo(DamageReceivableBehaviour other, bool withoutSelfRadius, bool withoutOtherRadius);

    void OnSkillUpgraded();

    void OnBulletShooted(DamageSourceBullet bullet);

    /// <summary>An attacker that may abandon its attack must then remove this zone itself.</summary>
    void OnZoneCreated(DamageSourceSimple zone) { }
}

public static class ISkillAttackerExtensions
{
    /// <summary>The character credited with this attacker's kills; for a follow-up attack, the one who began it.</summary>
    public static int? CharaId(this IAttacker attacker) =>
        attacker.TryGetAsCharacter(out var character) || attacker.TryGetParentCharacter(out character) ? character.CharaId : null;

    /// <summary>The point of a receiver's surface that faces the attacker.</summary>
    internal static Vector3 GetFacingPoint(this IAttacker attacker, DamageReceivableBehaviour receiver) =>
        attacker.attackerTransform.Position
        + attacker.GetVectorTo(receiver, withoutSelfRadius: false, withoutOtherRadius: true).ToVector3();
}
