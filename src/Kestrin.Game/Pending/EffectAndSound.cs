namespace Kestrin.Battle;

public sealed class EffectAndSound;
