/*
 * Takes whole-number damage with a 3D position, and keeps nothing between calls.
 */
namespace Kestrin.Battle;

public sealed class DamageNumberUI : Component
{
    public void Play(int damage, Vector3 position) { }
}
