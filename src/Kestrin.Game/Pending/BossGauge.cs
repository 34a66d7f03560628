/*
 * Accepts any CharacterBehaviour as its target, and holds no state of its own.
 */
namespace Kestrin.Battle;

public sealed class BossGauge : Component
{
    public void Set(CharacterBehaviour target) { }
}
