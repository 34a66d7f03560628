/*
 * Describes whoever deals an attack, by place, radius and callbacks, so that skills and other
 * attackers can be handled alike.
 */
namespace Kestrin.Battle;

public interface IAttacker
{
    Vector2 position2d { get; }
    float attackerRadius { get; }
    /// <summary>
    /// When this returns true, character is not null.
    /// </summary>
    bool TryGetAsCharacter([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out CharacterBehaviour? character);
    Vector2 GetVectorTo(DamageReceivableBehaviour other, bool withoutSelfRadius, bool withoutOtherRadius);
    void OnSkillUpgraded();
    void OnBulletShooted(DamageSourceBullet bullet);
}
