/*
 * Marks a bullet as a component type, which IAttacker.OnBulletShooted takes as its argument.
 */
namespace Kestrin.Battle;

public sealed class DamageSourceBullet : Component;
