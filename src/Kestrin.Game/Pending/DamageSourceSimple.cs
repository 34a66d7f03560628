/*
 * Exposes its radius and 連続ヒット間隔 as public fields, which Set leaves as they are.
 */
namespace Kestrin.Battle;

public sealed class DamageSourceSimple : Component
{
    public float m_Radius;
    public float m_連続ヒット間隔;

    public void Set(IAttacker skill) { }
}
