/*
 * Scopes GaugeType, whose members have explicit numbers that don't depend on their order.
 */
namespace Kestrin.Battle;

public sealed class StageEvent
{
    public enum GaugeType { 雑魚敵 = 0, ボス = 1 }
}
