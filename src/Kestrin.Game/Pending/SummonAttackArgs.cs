/*
 * Defines a sealed class that carries no data for its receiver.
 */
namespace Kestrin.Battle;

public sealed class SummonAttackArgs;
