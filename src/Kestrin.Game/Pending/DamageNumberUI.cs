namespace Kestrin.Battle;

public sealed class DamageNumberUI : Component;
